using System.Text.Json;

namespace Vellmarch.Engine.Tests;

public class JsonTests
{
    [Fact]
    public void WritesFieldsInOrderAndNothingAbsent() =>
        Assert.Equal(
            """{"id":7,"name":"","costs":[],"tags":["","é\""],"level":1,"day":2,"at":{"x":1.5,"y":0},"secret":3}""",
            Json.Write(
                new Row
                {
                    tags = [null, "é\""],
                    day = DayOfWeek.Tuesday,
                    at = new(1.5f, 0),
                }
            )
        );

    [Fact]
    public void IgnoresUnknownMembersAndKeepsInitialValues()
    {
        var row = Json.Read<Row>("""{"other":{"a":[1]},"Twice":9,"cache":9,"secret":4,"tags":null}""")!;
        Assert.Equal((7, 1, 0, 8, ""), (row.id, row.level, row.cache, row.Twice, row.name));
        Assert.Empty(row.costs!);
        Assert.Empty(row.tags!);
    }

    [Fact]
    public void DoesNotRunAConstructorWithParameters() => Assert.Equal(5, Json.Read<Hero>("""{"id":5}""")!.id);

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1 / 3f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.Epsilon)]
    [InlineData(float.NaN)]
    public void FloatsReadBackExactly(float value) =>
        Assert.Equal(value, Json.Read<float[]>(Json.Write(new[] { value }))![0]);

    [Fact]
    public void EmptyTextGivesNoneAndMalformedTextThrows()
    {
        Assert.Null(Json.Read<Row>(""));
        foreach (string text in (string[])["{", "[1]", """{"id":"x"}""", """{"name":5}"""])
            Assert.ThrowsAny<JsonException>(() => Json.Read<Row>(text));
    }

    public class Identified
    {
        public int id = 7;
    }

    public class Row : Identified
    {
        public string? name;
        public int[]? costs;
        public List<string?>? tags;
        public int level = 1;
        public DayOfWeek day;
        public Vector2 at;

        [NotSaved]
        public int cache;

        [Saved]
        private readonly int secret = 3;

        public int Twice => secret * 2;
    }

    public class Hero : Identified
    {
        public Hero(int id) => throw new InvalidOperationException($"Hero {id} was summoned");
    }
}
