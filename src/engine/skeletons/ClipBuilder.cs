/*
 * Turns the animation lines of a figure into its clips in two steps. Read adds each line to the
 * drafts that the latest animation line opened, and Build resolves names and percentages into
 * timelines and timed events. Names wait until Build, so a motion line may name a bone that is
 * declared further down.
 */
namespace Vellmarch.Engine;

/// <summary>Gathers the animation lines of a figure, and builds its clips once its bones and slots are known.</summary>
internal sealed class ClipBuilder
{
    private readonly OrderedDictionary<string, Draft> drafts = [];
    /// <summary>
    /// The drafts that the latest animation line named; a line that follows goes to all of them, so
    /// "walk,run" share it.
    /// </summary>
    private Draft[] open = [];

    private sealed record Draft(float Duration, List<FigureLine> Lines);

    public void Read(FigureLine line)
    {
        if (line[0] == "animation")
            open = Array.ConvertAll(line[1].Split(','), name => Open(name, line));
        else if (open.Length == 0)
            throw line.Fault($"'{line[0]}' means nothing outside an animation");
        else
            Array.ForEach(open, draft => draft.Lines.Add(line));
    }

    public AnimationClip[] Build(
        Dictionary<string, int[]> bonesByName,
        Dictionary<string, int[]> slotsByName,
        List<SlotData> slots
    )
    {
        return [.. drafts.Select(draft => Clip(draft.Key, draft.Value))];

        // Events are sorted because AnimationState stops at the first one still ahead; the sort is
        // stable, so those at equal times keep the order of their lines.
        AnimationClip Clip(string name, Draft draft) =>
            new(
                name,
                draft.Duration,
                [.. draft.Lines.Where(line => line[0] != "event").SelectMany(Timelines)],
                [
                    .. draft
                        .Lines.Where(line => line[0] == "event")
                        .SelectMany(line => Events(line, draft))
                        .OrderBy(e => e.Time),
                ]
            );

        IEnumerable<Timeline> Timelines(FigureLine line)
        {
            if (!Enum.TryParse(line[1], ignoreCase: true, out Channel channel))
                throw line.Fault($"'{line[1]}' is not move, turn, scale or alpha");
            // The channel decides which table resolves the names. The name of a pair gives two
            // timelines, one for each index.
            bool ofSlot = channel == Channel.Alpha;
            return from name in line[0].Split(',')
                from target in (ofSlot ? slotsByName : bonesByName).GetValueOrDefault(name)
                    ?? throw line.Fault($"there is no {(ofSlot ? "slot" : "bone")} '{name}'")
                select new Timeline(
                    channel,
                    target,
                    TimelineReader.Read(line, channel, ofSlot ? slots[target].Alpha : 0)
                );
        }
    }

    /// <summary>
    /// The words after the event's name are percentages of the length: 25 in an animation of 0.8
    /// seconds gives 0.2.
    /// </summary>
    private static IEnumerable<AnimationClip.TimedEvent> Events(FigureLine line, Draft draft) =>
        line
            .Words.Skip(2)
            .Select(at =>
                line.Number(at) is >= 0 and <= 100 and var percent
                    ? percent
                    : throw line.Fault("an event lies from 0 to 100")
            )
            .Select(percent => new AnimationClip.TimedEvent(
                percent / 100 * draft.Duration,
                new AnimationEvent(line[1])
            ));

    /// <summary>With a length the animation starts afresh, or as a copy of another's motion; without, it is added to.</summary>
    private Draft Open(string name, FigureLine line)
    {
        if (line.Words.Length < 3)
            return Existing(name, line);
        IEnumerable<FigureLine> copied = line.Option("like") is { } model ? Existing(model, line).Lines : [];
        // The copy is a new list made before the assignment, so an animation may be like itself:
        // it keeps its motion, takes the new length and loses its events.
        return drafts[name] = new Draft(line.Number(line[2]), [.. copied.Where(copy => copy[0] != "event")]);
    }

    private Draft Existing(string name, FigureLine line) =>
        drafts.GetValueOrDefault(name) ?? throw line.Fault($"there is no animation '{name}' before this");
}
