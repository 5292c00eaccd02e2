using System.Runtime.InteropServices;

namespace Vellmarch.Engine;

/// <summary>The components that want one hook, oldest first. Joining and leaving take effect between passes.</summary>
internal sealed class HookList(HookSet kind, Action<Component> hook)
{
    public static readonly Comparison<Component> ByAge = (a, b) => a.Id.CompareTo(b.Id);

    private readonly List<Component> members = [];

    // The members' ids side by side, so that a merge compares without reaching into the components.
    private readonly List<int> ids = [];
    private readonly List<Component> joining = [];

    /// <summary>How many members have left since the last sweep, some of which may have come back.</summary>
    private int left;

    private bool mustSweep;

    /// <summary>
    /// The members, valid until the next read. Those that left lately are swept out only once they are a fair share of
    /// the list, so a reader skips the ones that are not live.
    /// </summary>
    public ReadOnlySpan<Component> Members
    {
        get
        {
            Merge();
            DropDormant();
            return CollectionsMarshal.AsSpan(members);
        }
    }

    public void Offer(Component component, HookSet wanted)
    {
        if ((wanted & kind) == 0 || (component.ListedIn & kind) != 0)
            return;
        component.ListedIn |= kind;
        joining.Add(component);

        // A list that nobody reads, as the renderers' in a run with no window, must not hoard dead components.
        if (kind == HookSet.Renderer && joining.Count > 1024)
            _ = Members;
    }

    /// <summary>Sweeps out at the next read every member that is not live, however few.</summary>
    public void SweepAtNextRead() => mustSweep = true;

    /// <summary>A member is no longer live; it counts towards the next sweep.</summary>
    public void Leave(Component component)
    {
        if ((component.ListedIn & kind) != 0)
            left++;
    }

    public void Call(Node? within = null)
    {
        foreach (Component component in Members)
        {
            if (component.IsLive && component.HasStarted && (within == null || component.Node.IsWithin(within)))
                Log.Guard(hook, component);
        }
    }

    // Both lists are sorted, so they merge in place from the back. The newly built join at the end; a component
    // that comes back from a pool sinks to its place.
    private void Merge()
    {
        if (joining.Count == 0)
            return;
        joining.Sort(ByAge);
        int old = members.Count - 1;
        members.AddRange(joining);
        foreach (Component component in joining)
            ids.Add(component.Id);
        Span<Component> all = CollectionsMarshal.AsSpan(members);
        Span<int> allIds = CollectionsMarshal.AsSpan(ids);
        for (int fresh = joining.Count - 1, to = all.Length - 1; fresh >= 0; to--)
        {
            if (old >= 0 && allIds[old] > joining[fresh].Id)
                (all[to], allIds[to]) = (all[old], allIds[old--]);
            else
                (all[to], allIds[to]) = (joining[fresh], joining[fresh--].Id);
        }
        joining.Clear();
    }

    private void DropDormant()
    {
        if (!mustSweep && left <= members.Count / 8)
            return;
        (left, mustSweep) = (0, false);
        Span<Component> all = CollectionsMarshal.AsSpan(members);
        Span<int> allIds = CollectionsMarshal.AsSpan(ids);
        int kept = 0;
        for (int i = 0; i < all.Length; i++)
        {
            if (!all[i].IsLive)
                all[i].ListedIn &= ~kind;
            else if (kept++ != i)
                (all[kept - 1], allIds[kept - 1]) = (all[i], allIds[i]);
        }
        members.RemoveRange(kept, members.Count - kept);
        ids.RemoveRange(kept, ids.Count - kept);
    }
}
