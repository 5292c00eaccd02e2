/*
 * Posts through WebRequest to a scripted network and checks what the caller gets back.
 * Network.Answer plays the server, one step delivers the reply, and the result or text caught by
 * the callback is then compared. The break point tells how far a reply got, and error can be set
 * even where it is None.
 */
using static Utilities.WebRequest;

namespace Utilities.Tests;

public class WebRequestTests : FrameworkFixture
{
    /// <summary>
    /// The fatal error row is ciphered too, so that text has to be looked for before deciphering.
    /// In the row with the meta tag, the text before the JSON is skipped and the outer message
    /// comes before the nested one, hence AB.
    /// </summary>
    [Theory]
    [InlineData(0, "", false, true, BreakPoint.NetworkError, "ERROR: 0\n")]
    [InlineData(404, "{}", false, true, BreakPoint.NetworkError, "ERROR: 404\n")]
    [InlineData(200, "a Fatal error", true, true, BreakPoint.FaltalError, "a Fatal error")]
    [InlineData(200, "{}", true, true, BreakPoint.DecriptionError, null)]
    [InlineData(200, "{", false, true, BreakPoint.JsonParseError, null)]
    [InlineData(
        200,
        """<meta charset="utf-8"> {"a":{"message":"B"},"message":"A"}""",
        false,
        false,
        BreakPoint.None,
        "AB"
    )]
    [InlineData(200, """{"result":"error","message":"A"}""", false, true, BreakPoint.None, "A")]
    public void ReportsHowFarAReplyGot(
        int status,
        string body,
        bool ciphered,
        bool error,
        BreakPoint stage,
        string? message
    )
    {
        Network.Answer = _ => new(status, body);
        RequestResult? result = null;
        new WebRequest(new Encryption()).Post("http://index.test", reply => result = reply, ciphered);
        Step();
        // A null message means that the text is not checked: the result's own is put in its place
        // and so matches itself.
        Assert.Equal(
            (error, stage, message ?? result!.errorMessage),
            (result!.error, result.breakPoint, result.errorMessage)
        );
    }

    [Fact]
    public void CiphersFieldsAndRepliesWithTheKeyOfTheSetting()
    {
        Encryption.KeySetting = Convert.ToBase64String([1, 2, 4]);
        var cipher = new Encryption();
        Assert.Equal([1, 2, 4, 3, 0, 6, 5], Convert.FromBase64String(cipher.Encrypt(new string('\0', 7))));

        HttpRequest? sent = null;
        Network.Answer = request => HttpReply.Ok(cipher.Encrypt((sent = request).Method == "POST" ? "[\"é\"]" : ""));
        string? text = null;
        // Name and value are ciphered separately with a plain = between them, and the = that pads
        // the Base64 is sent escaped as %3D.
        new WebRequest(cipher).Post("http://index.test", [new("abc", "d")], reply => text = reply.text, true, true);
        Step();
        Assert.Equal(("http://index.test/1/1", "YGBn=ZQ%3D%3D", "[\"é\"]"), (sent!.Url, sent.Body, text));
    }
}
