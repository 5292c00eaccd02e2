/*
 * Build defines the command, and RenderAll does the work: effects are parsed from one recipe file
 * and rendered in parallel, then the scores are performed in turn through fluidsynth. Both paths
 * end in Save, which writes Ogg files below Output. Attempt wraps each piece of work so that a
 * faulty sound does not stop the others, and its messages gather in one queue that is handed to
 * Finish.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Vellmarch.Dev;

/// <summary>Renders the scores and the effect recipes to the Ogg files that the game plays.</summary>
public sealed class SoundsVerb : Verb
{
    /// <summary>Music plays at full volume and units at a third, so it is mastered quiet enough to lie under them.</summary>
    private const float MusicDecibels = -25;
    private const float MusicLoudnessSeconds = 4;
    private const int MusicQuality = 3;
    private const int EffectQuality = 5;

    private readonly Option<string> soundFont = new("--sound-font")
    {
        Description = "A General MIDI sound font.",
        DefaultValueFactory = _ => "/usr/share/sounds/sf2/FluidR3_GM.sf2",
    };

    private static string Sources => Path.Combine(Repository.Content, "Audio");
    private static string Output => Path.Combine(Repository.Resources, "Audio");

    public override Command Build()
    {
        var command = new Command("sounds", "Renders music and effects. Needs fluidsynth and oggenc.") { soundFont };
        command.SetAction(arguments => RenderAll(arguments.GetRequiredValue(soundFont)));
        return command;
    }

    private static int RenderAll(string soundFont)
    {
        // Attempt runs on several threads during the parallel loop, so the queue must be a
        // concurrent one.
        var faults = new ConcurrentQueue<string>();
        List<Recipe> recipes = [];
        string[] scores = Directory.GetFiles(Path.Combine(Sources, "Scores"), "*.score");

        // If parsing fails, recipes stays empty and the scores are still rendered.
        Attempt(() => recipes = Recipe.Parse("effects", File.ReadAllText(Path.Combine(Sources, "effects.recipes"))));
        // Render keeps its buffer, filter and Random to itself, so recipes can run side by side.
        Parallel.ForEach(
            recipes,
            recipe => Attempt(() => Save(recipe.Render(), $"Effects/{recipe.Name}", EffectQuality))
        );
        foreach (string file in scores)
        {
            string name = Path.GetFileNameWithoutExtension(file);
            Attempt(() =>
                Save(Perform(new Score(name, File.ReadAllText(file)), soundFont), $"Music/{name}", MusicQuality)
            );
        }
        return Finish(new { effects = recipes.Count, music = scores.Length }, faults);

        void Attempt(Action work)
        {
            // Bad notation and failed file access are collected, a missing sound font included, as
            // FileNotFoundException is an IOException. Other exceptions pass through.
            try
            {
                work();
            }
            catch (Exception error) when (error is FormatException or IOException)
            {
                faults.Enqueue(error.Message);
            }
        }
    }

    private static void Save(Wave wave, string name, int quality)
    {
        wave.SaveOgg(Path.Combine(Output, name + ".ogg"), quality);
        Console.WriteLine($"{name} {wave.Seconds:0.00} s");
    }

    private static Wave Perform(Score score, string soundFont)
    {
        const int channels = 2;
        if (!File.Exists(soundFont))
            throw new FileNotFoundException($"There is no sound font at {soundFont}");
        using var scratch = new ScratchFolder();
        File.WriteAllBytes(scratch["score.mid"], score.Midi.ToBytes());
        // The output is bare 32-bit floats with no header, which is why its bytes can be cast
        // below.
        Tool.Run(
            "fluidsynth",
            "-niq",
            "-Traw",
            "-Ofloat",
            $"-r{Wave.Rate}",
            "-F",
            scratch["pcm"],
            soundFont,
            scratch["score.mid"]
        );

        // What rings on after the last bar is added to the first, as it would be heard when played round.
        float[] loop = new float[(int)Math.Round(score.Seconds * Wave.Rate) * channels];
        // The loop's length was rounded before it was multiplied by the channels, so it is even,
        // and wrapping keeps left and right apart. At 120 beats a minute, eight bars make a loop
        // of 16 s.
        ReadOnlySpan<float> played = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(scratch["pcm"]));
        for (int i = 0; i < played.Length; i++)
            loop[i % loop.Length] += played[i];

        // The overlap changes the loudness, so the level is set after it.
        var wave = new Wave(loop, channels);
        wave.Normalise(MusicDecibels, MusicLoudnessSeconds);
        return wave;
    }
}
