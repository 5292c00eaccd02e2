using Vellmarch.Tutorials;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>Photographs each step of a tutorial once, and checks that it leaves the player what it asks for.</summary>
public sealed class CuePhotographer(Driver driver, Photographer photos, string series)
{
    private const float SettleSeconds = 0.2f;
    private const float Tolerance = 2;

    private readonly HashSet<Cue> seen = [];

    public void ShootIfNew()
    {
        while (GuidedPlayer.Cue is ({ Hole: not null } or { Words: not "" }) and { } cue && seen.Add(cue))
        {
            driver.Wait(cue.ReadingTime - Config.TIME_TUTORIAL_TEXT_WAIT + SettleSeconds);
            // The hand rests on the barrier's button at first.
            if (GuidedPlayer.DragHint != null)
                driver.Wait(1);
            Shoot($"{cue.Script.GetType().Name}");
        }
    }

    public void Shoot(string subject)
    {
        Spotlight spotlight = TutorialsManager.Instance.Spotlight;
        MessageWithPointer? board = RootPanel.Current!.UITooltips.GetActiveNotification(0);
        string variant = $"{series}{seen.Count:00}-{subject}";
        photos.Shoot(spotlight, variant, within: board);
        if (spotlight.Cue?.Hole is { } framed)
            photos.Faults.AddRange(Faults(spotlight, framed.CanvasRect, board).Select(fault => $"{variant}: {fault}"));
    }

    private static IEnumerable<string> Faults(Spotlight spotlight, Rect framed, MessageWithPointer? board)
    {
        Rect hole = spotlight.Mask.GetHoleTransform().CanvasRect;
        if (!hole.Grow(Tolerance).Contains(framed) || !framed.Grow(Tolerance).Contains(hole))
            yield return "the hole does not frame its target";
        if (GuidedPlayer.Pointed is { } control && !Driver.CanReach(control))
            yield return "the arrow's target takes no tap";
        if (board == null)
            yield break;
        Rect needed = (spotlight.Cue!.Target?.CanvasRect ?? framed).Grow(-Tolerance);
        bool isWholeScreen = needed.Height > Canvas.Size.Y * 0.75f;
        foreach (Box part in (Box[])[board.RectPointer, board.RectMessage, board.btnSkip.Box])
        {
            if (part.Active && !isWholeScreen && part.CanvasRect.Overlaps(needed))
                yield return $"{part.Name} covers the target";
            if (part.Active && !spotlight.Box.CanvasRect.Contains(part.CanvasRect))
                yield return $"{part.Name} leaves the screen";
        }
    }
}
