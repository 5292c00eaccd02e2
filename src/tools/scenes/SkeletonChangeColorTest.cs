namespace Vellmarch.Tools;

/// <summary>Slots of a skeleton that are coloured together.</summary>
public sealed class ListParts
{
    public List<string> parts = [];
}

/// <summary>Tries colour variants of a character: every two seconds each group of slots takes a colour of the palette.</summary>
public sealed class SkeletonChangeColorTest : Component
{
    private const float Period = 2;

    public SkeletonAnimation _skelAnim = null!;
    public List<Color> Colors = [];
    public List<ListParts> parts = [];

    private bool started;

    /// <summary>Gives each group a colour drawn from the palette; a slot that the skeleton lacks is passed over.</summary>
    public void ChangeColor()
    {
        if (Colors.Count == 0)
            return;
        foreach (ListParts group in parts)
        {
            Color color = Colors[Rand.Range(0, Colors.Count)];
            foreach (string name in group.parts)
            {
                if (_skelAnim.Skeleton.FindSlot(name) is { } slot)
                    slot.Color = color;
            }
        }
    }

    protected override void OnEnable()
    {
        if (started)
            return;
        started = true;
        StartRoutine(DoLoop());
    }

    private System.Collections.IEnumerator DoLoop()
    {
        while (Node.ActiveInHierarchy)
        {
            ChangeColor();
            yield return Wait.Seconds(Period);
        }
    }
}
