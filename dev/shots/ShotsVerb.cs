/*
 * Defines the shots command, which launches a driver for each discovered tour, lets the tour walk
 * it with a photographer of its own, and gathers faults, photographed classes and picture counts
 * into one result. A tour that throws while walking loses only its own remaining pictures, since
 * the loop records the error and goes on. At the end, a run without --only sets the photographed
 * classes against the panel types found by reflection, so a new concrete panel needs a tour that
 * shoots it.
 */
using System.CommandLine;

namespace Vellmarch.Dev;

/// <summary>Walks every <see cref="Tour"/>, and fails on a layout fault or on a screen that none reaches.</summary>
public sealed class ShotsVerb : Verb
{
    public override Command Build()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "english" };
        language.AcceptOnlyFromAmong("english", "vietnamease", "vietnamese");
        var only = new Option<string?>("--only") { Description = "Walk only the tours whose names contain this." };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 540 };
        var command = new Command("shots", "Photograph every screen and check its layout.")
        {
            folder,
            language,
            only,
            width,
        };
        // The accept list lets only three words through, so whatever is not "english" becomes
        // "vi"; another language added there would need its own case here.
        command.SetAction(given =>
            Shoot(
                given.GetRequiredValue(folder),
                new DriverOptions { Language = given.GetValue(language) == "english" ? "en" : "vi" },
                given.GetValue(only),
                given.GetValue(width)
            )
        );
        return command;
    }

    private static int Shoot(string folder, DriverOptions options, string? only, int width)
    {
        var faults = new List<string>();
        var subjects = new HashSet<Type>();
        int shots = 0;
        foreach (Tour tour in Discovery.All<Tour>())
        {
            string name = tour.GetType().Name;
            // Without --only the empty string stands in, which every name contains; "arena" picks
            // ArenaTour, as case is ignored.
            if (!name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase))
                continue;
            using Driver driver = tour.Launch(options);
            var photos = new Photographer(driver, folder, width);
            try
            {
                tour.Walk(driver, photos);
            }
            catch (Exception error)
            {
                faults.Add($"{name} stopped: {error}");
                driver.SavePicture(Path.Combine(folder, $"{name}-stopped.png"), width);
            }
            // This runs for a stopped tour too, so what it photographed before the error still
            // counts.
            faults.AddRange(photos.Faults.Concat(Misses(driver).Select(line => $"{name}: {line}")));
            subjects.UnionWith(photos.Subjects);
            shots += photos.Count;
        }
        // With a filter, the screens of the skipped tours would all be reported as unreached.
        if (only == null)
            faults.AddRange(Screens().Except(subjects).Select(screen => $"no tour reaches {screen.Name}"));
        return Finish(new { shots, faults = faults.Count }, faults);
    }

    /// <summary>The texts, pictures and files that the run asked for in vain.</summary>
    private static IEnumerable<string> Misses(Driver driver) =>
        driver
            .Logged.Where(line => line.Level == LogLevel.Error)
            .Select(line => line.Message)
            .Where(line => line.Contains("not found", StringComparison.OrdinalIgnoreCase) || line.StartsWith("Sprite "))
            .Distinct();

    /// <summary>
    /// Types are compared exactly, so photographing a derived panel does not cover its base class.
    /// </summary>
    private static IEnumerable<Type> Screens() =>
        typeof(UI.Kit)
            .Assembly.GetTypes()
            .Where(type =>
                !type.IsAbstract
                && type.IsSubclassOf(typeof(PanelController))
                && !type.IsSubclassOf(typeof(UI.RootPanel))
            );
}
