using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Vellmarch.Tests;

/// <summary>Short ways to watch and to spoil what a run says to its server.</summary>
internal static class Wire
{
    public const string NoRows = """{"Code":1,"Message":"","Data":[]}""";

    public static bool IsTo(this HttpRequest request, string path) => request.Url.Contains($"/{path}");

    public static List<HttpRequest> SentTo(this Driver driver, string path) =>
        driver.Network.Sent.FindAll(request => request.IsTo(path));

    public static void Hold(this Driver driver, string path) => driver.Network.Holds = request => request.IsTo(path);

    /// <param name="reply">None for a server that is down.</param>
    public static void Forge(this Driver driver, string path, string? reply) =>
        driver.Network.Forges = request =>
            !request.IsTo(path) ? null
            : reply == null ? HttpReply.Failed("Connection refused")
            : HttpReply.Ok(reply);

    /// <summary>
    /// Puts the signed-up player at a score on the run's own server, as a string of matches would, which no request can
    /// do at once. The game hears of it when it next asks for the profile.
    /// </summary>
    public static void SetServerScore(this Driver driver, int score)
    {
        using var database = new SqliteConnection(
            $"Data Source={Path.Combine(driver.DataFolder, "arena.db")};Pooling=false"
        );
        database.Open();
        using SqliteCommand command = database.CreateCommand();
        command.CommandText = "UPDATE players SET start = start + $score - score, score = $score WHERE key = $key";
        command.Parameters.AddWithValue("$score", score);
        command.Parameters.AddWithValue("$key", SHA256.HashData(Encoding.UTF8.GetBytes(UserGroup.UserData!.ID!)));
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}
