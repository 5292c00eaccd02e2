/*
 * Pins down the text helpers: JSON bodies built from flat lists of alternating names and values,
 * readable durations, and conversions of names, numbers and dates. The helpers are called
 * directly, without a Driver, and compared with exact results, save for the generated name, which
 * is matched against a pattern.
 */
using System.Text.Json;
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class UIExtensionTests
{
    [Fact]
    public void Request_bodies_leave_out_blank_texts_and_refuse_what_they_cannot_write()
    {
        // Names and values are trimmed, and a pair whose text is blank drops out. In a list of
        // objects an empty text stays and null drops out.
        Assert.Equal("""{"b":"2"}""", UIExtension.toJSON(new[] { "a", " ", " b", "2 " }));
        Assert.Equal(
            """{"a":"","b":-2,"c":[0.1,2],"d":["x"]}""",
            UIExtension.toJSON(
                new object?[] { "a", "", "z", null, "b", -2, "c", new[] { 0.1f, 2 }, "d", new[] { " x" } }
            )
        );
        // A name without a value, or a value of an unsupported type such as a bool, gives null
        // instead of a partial body.
        Assert.Null(UIExtension.toJSON(new[] { "a", "1", "b" }));
        Assert.Null(UIExtension.toJSON(new object[] { "a", true }));
    }

    [Fact]
    public void A_text_cannot_break_out_of_its_quotes_and_keeps_its_accents()
    {
        // Unescaped, the quotes in this name would add an "admin" entry to the body.
        const string name = "Ánh\",\"admin\":\"1\\\n.";
        string body = UIExtension.toJSON(new[] { "name", name })!;
        Assert.Equal(new() { ["name"] = name }, JsonSerializer.Deserialize<Dictionary<string, string>>(body));
        Assert.Contains("Ánh", body);
    }

    [Theory]
    [InlineData(0, "00:00", "0 seconds")]
    [InlineData(3725, "01:02:05", "1 hour, 2 minutes, 5 seconds")]
    [InlineData(86_700, "1 Day 05:00", "1 day, 5 minutes")]
    [InlineData(183_600, "2 Days 03:00:00", "2 days, 3 hours")]
    public void Durations_leave_out_the_parts_that_are_nought(int seconds, string countdown, string words)
    {
        var span = TimeSpan.FromSeconds(seconds);
        // 86,700 seconds are one day and 300 seconds: the countdown drops the empty hours but
        // keeps minutes and seconds, while the wording drops every part that is zero.
        Assert.Equal((countdown, words), (span.ToReadableSimpleString(), span.ToReadableString()));
    }

    [Fact]
    public void Texts_and_dates_are_converted()
    {
        Assert.Equal("Hero1.5_", "Hero 1.5_é!".RemoveSpecialCharacters());
        Assert.Equal("a%20%25%2D%5Bé", "a %-[é".EncodeString());
        Assert.Equal(("1,234,567", ""), (1_234_567.IntoNumberText(), 0.IntoNumberText()));
        Assert.Matches("^[A-Z]{1,2}[aeiouy]{1,2}([^aeiouy]{1,2}[aeiouy]{1,2}){2}$", UIExtension.GenerateName(5));
        Assert.Equal("2026-03-04 21:05:09", "2026-03-04 21:05:09".ToMyDate().ToMyString());
        // A text that is not a date comes back unchanged.
        Assert.Equal(
            ("04/03/2026", "soon"),
            ("04/03/2026".BadDateToGoodDate().DateTimeToDate(), "soon".DateTimeToDate())
        );
    }
}
