namespace Vellmarch.Server;

/// <summary>The opponents that a new server starts with, so that every rank finds a match and the ladder has a top.</summary>
internal static class ComputerPlayers
{
    private const int ScoreStep = 30;
    private const int Avatars = 64;

    // Nine and eight have no common factor, so walking both lists at once gives 72 different names.
    private static readonly string[] openings =
    [
        "Ash",
        "Volt",
        "Iron",
        "Nova",
        "Dusk",
        "Frost",
        "Ember",
        "Rust",
        "Storm",
    ];
    private static readonly string[] endings =
    [
        "walker",
        "fang",
        "warden",
        "hawk",
        "runner",
        "smith",
        "viper",
        "rider",
    ];

    /// <summary>They come first in a file, and nobody logs in as one.</summary>
    public static int Count => openings.Length * endings.Length;

    public static IEnumerable<string> Names =>
        Enumerable.Range(0, Count).Select(i => openings[i % openings.Length] + endings[i % endings.Length]);

    public static void Seed(Players players)
    {
        int count = Count;
        for (int i = 0; i < count; i++)
        {
            // The first heroes are the grander ones, and so they stand higher on the ladder.
            players.Add(
                Names.ElementAt(i),
                social: null,
                avatar: (count - 1 - i) % Avatars,
                score: i * ScoreStep,
                canLogIn: false
            );
        }
    }
}
