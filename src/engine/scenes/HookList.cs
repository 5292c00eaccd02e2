using System.Runtime.InteropServices;

namespace Vellmarch.Engine;

/// <summary>The components that want one hook, oldest first. Joining and leaving take effect between passes.</summary>
internal sealed class HookList(HookSet kind, Action<Component> hook)
{
    public static readonly Comparison<Component> ByAge = (a, b) => a.Id.CompareTo(b.Id);

    private readonly List<Component> members = [];
    private readonly List<Component> joining = [];

    /// <summary>The live members, valid until the next read.</summary>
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

    public void Call(Node? within = null)
    {
        foreach (Component component in Members)
        {
            if (component.IsLive && component.HasStarted && (within == null || component.Node.IsWithin(within)))
                Log.Guard(hook, component);
        }
    }

    // Both lists are sorted, so they merge in place from the back.
    private void Merge()
    {
        if (joining.Count == 0)
            return;
        joining.Sort(ByAge);
        int old = members.Count - 1;
        members.AddRange(joining);
        for (int fresh = joining.Count - 1, to = members.Count - 1; fresh >= 0; to--)
            members[to] = old >= 0 && members[old].Id > joining[fresh].Id ? members[old--] : joining[fresh--];
        joining.Clear();
    }

    private void DropDormant()
    {
        Span<Component> all = CollectionsMarshal.AsSpan(members);
        int kept = 0;
        for (int i = 0; i < all.Length; i++)
        {
            if (!all[i].IsLive)
                all[i].ListedIn &= ~kind;
            else if (kept++ != i)
                all[kept - 1] = all[i];
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
