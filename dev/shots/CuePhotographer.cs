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

    private static IEnumerable<string> Hidden(Box part) =>
        LayoutCheck.TextsUnder(part.CanvasRect, RootPanel.Current!.ShownTexts(), part);

    /// <summary>Whether the arrow hides a text although one of its sides is on the screen, off the skip button and the
    /// target, and hides none.</summary>
    private static bool HasFreeSide(Spotlight spotlight, MessageWithPointer board, Box arrow, Box target)
    {
        if (!Hidden(arrow).Any())
            return false;
        Box pointer = board.RectPointer;
        (Vector2 place, float rotation) = (pointer.AnchoredPosition, pointer.Rotation);
        bool isFree = Enum.GetValues<Alignment>()
            .Where(side => side != Alignment.Center)
            .Any(side =>
            {
                board.PointToTarget(target, side, postValidate: false);
                Rect area = pointer.CanvasRect;
                return spotlight.Box.CanvasRect.Contains(area)
                    && !area.Overlaps(board.btnSkip.Box.CanvasRect)
                    && !area.Overlaps(target.CanvasRect.Grow(-Tolerance))
                    && !Hidden(arrow).Any();
            });
        (pointer.AnchoredPosition, pointer.Rotation) = (place, rotation);
        return isFree;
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
        // The arrow and the skip button lie over the screen, whose texts must still be read. An arrow may lie on a text
        // only where each of its places would.
        Box arrow = board.RectPointer.FindInChildren<Image>()?.Box ?? board.RectPointer;
        if (
            arrow.ActiveInHierarchy
            && spotlight.Cue?.Target is { } target
            && HasFreeSide(spotlight, board, arrow, target)
        )
        {
            foreach (string text in Hidden(arrow))
                yield return $"the arrow covers the text \"{text}\"";
        }
        if (board.btnSkip.Box.ActiveInHierarchy)
        {
            foreach (string text in Hidden(board.btnSkip.Box))
                yield return $"the skip button covers the text \"{text}\"";
        }
        foreach (Box part in (Box[])[board.RectPointer, board.RectMessage, board.btnSkip.Box])
        {
            if (part.Active && !isWholeScreen && part.CanvasRect.Overlaps(needed))
                yield return $"{part.Name} covers the target";
            if (part.Active && !spotlight.Box.CanvasRect.Contains(part.CanvasRect))
                yield return $"{part.Name} leaves the screen";
        }
    }
}
