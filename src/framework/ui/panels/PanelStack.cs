namespace Utilities;

/// <summary>A stack of open panels. Operations change the stack at once; the panels show and hide over frames.</summary>
public abstract class PanelStack : View
{
    private const float TopDepth = -100;
    private const float LowerDepth = 100;

    private readonly Stack<PanelController> panelStack = new();
    private readonly Dictionary<int, PanelController> cachedOnceUsePanels = [];

    /// <summary>The stack that this one was pushed on; none for a root.</summary>
    public PanelStack? ParentPanel { get; private set; }

    public PanelController? TopPanel => panelStack.TryPeek(out PanelController? top) ? top : null;
    public int StackCount => panelStack.Count;

    /// <summary>The open panels from the top down.</summary>
    public IReadOnlyCollection<PanelController> Panels => panelStack;

    /// <summary>The place in the parent's stack, counted from the top; the parent's count when it is not there.</summary>
    public int Index => ParentPanel?.panelStack.TakeWhile(panel => panel != this).Count() ?? 0;

    /// <summary>The place in the parent's stack, counted from 1 at the bottom.</summary>
    public int PanelOrder => ParentPanel == null ? 1 : ParentPanel.StackCount - Index;

    public PanelStack GetRootPanel() => ParentPanel?.GetRootPanel() ?? this;

    public PanelStack GetHighestPanel() => TopPanel?.GetHighestPanel() ?? this;

    /// <summary>
    /// The panel to open for a field. A template is copied at its first use and the field then holds the copy; a
    /// one-time template is copied every time.
    /// </summary>
    public T CreatePanel<T>(ref T panel)
        where T : PanelController
    {
        if (!panel.useOnce)
            return panel.IsTemplate() ? panel = Instantiate(panel) : panel;
        if (!panel.IsTemplate())
            Vellmarch.Engine.Log.Warning("One time use panel should be prefab!");
        T copy = Instantiate(panel);
        cachedOnceUsePanels[panel.Id] = copy;
        return copy;
    }

    /// <summary>The panel itself or, for a one-time template, its latest copy while that exists.</summary>
    public T? GetCachedPanel<T>(T panel)
        where T : PanelController =>
        panel.useOnce ? cachedOnceUsePanels.GetValueOrDefault(panel.Id).OrNull() as T : panel;

    public T PushPanel<T>(
        ref T panel,
        bool keepCurrentInStack,
        bool onlyInactivePanel = true,
        bool sameTimePopAndPush = true
    )
        where T : PanelController
    {
        T instance = CreatePanel(ref panel);
        PushPanel(instance, keepCurrentInStack, onlyInactivePanel, sameTimePopAndPush);
        return instance;
    }

    /// <summary>Opens a panel in place of the top one, or above it when that is locked.</summary>
    public virtual void PushPanel(
        PanelController? panel,
        bool keepCurrentInStack,
        bool onlyInactivePanel = true,
        bool sameTimePopAndPush = true
    )
    {
        if (panel == null || panel == TopPanel || onlyInactivePanel && panel.Node.Active && panelStack.Contains(panel))
            return;
        if (TopPanel?.CanPop() == false)
        {
            PushPanelToTop(panel);
            return;
        }
        panel.ParentPanel = this;
        Replace(
            TopPanel,
            sameTimePopAndPush,
            () =>
            {
                if (!keepCurrentInStack)
                    panelStack.TryPop(out _);
                Open(panel);
            }
        );
    }

    public T PushPanelToTop<T>(ref T panel)
        where T : PanelController
    {
        T instance = CreatePanel(ref panel);
        PushPanelToTop(instance);
        return instance;
    }

    /// <summary>Opens a panel above the top one, which stays shown. Locks do not matter.</summary>
    public virtual void PushPanelToTop(PanelController panel)
    {
        if (panel == TopPanel)
            return;
        if (panel.isAlone)
        {
            foreach (PanelController other in panelStack.ToArray())
                other.Node.Active = false;
        }
        Open(panel);
    }

    /// <summary>Closes the top panel unless it is locked, and brings back the one below.</summary>
    public virtual void PopPanel(bool actionSameTime = true)
    {
        if (TopPanel?.CanPop() == true)
            Replace(panelStack.Pop(), actionSameTime, RevealTop);
    }

    public virtual void PopAllThenPush(PanelController panel)
    {
        PopAllPanels();
        PushPanel(panel, keepCurrentInStack: false);
    }

    public virtual void PopTillOneLeft() => PopMany(StackCount - 1, reveal: true);

    /// <summary>Closes panels down to and including the given one.</summary>
    public virtual void PopTillNoPanel(PanelController panel)
    {
        if (panelStack.Contains(panel))
            PopMany(CountAbove(panel) + 1, reveal: true);
    }

    /// <summary>Closes the panels above the given one.</summary>
    public virtual void PopTillPanel(PanelController panel)
    {
        if (panelStack.Contains(panel))
            PopMany(CountAbove(panel), reveal: true, reported: panel);
    }

    public virtual void PopAllPanels() => PopMany(StackCount, reveal: false);

    /// <summary>Closes one panel: the front-most, however deeply it is nested.</summary>
    public virtual void PopChildrenThenParent()
    {
        if (TopPanel is { TopPanel: not null } top)
            top.PopChildrenThenParent();
        else
            PopPanel();
    }

    /// <summary>Writes a line to the log under the stack's name.</summary>
    public void Log(string message) => Vellmarch.Engine.Log.Info($"[{Node.Name}] {message}");

    /// <summary>Writes an error to the log under the stack's name.</summary>
    public void LogError(string message) => Vellmarch.Engine.Log.Error($"[{Node.Name}] {message}");

    protected override void OnCreate() => SetUpOnCreate();

    protected virtual void SetUpOnCreate()
    {
        // A panel gets its parent by being pushed; only a bare stack looks for one.
        if (this is not PanelController)
            ParentPanel ??= Node.FindInParents<PanelController>();
    }

    /// <summary>A panel of this stack, or of one nested in it, was shown.</summary>
    protected virtual void OnAnyChildShow(PanelController panel)
    {
        ParentPanel?.OnAnyChildShow(panel);
        SortDepths();
    }

    /// <summary>A panel of this stack, or of one nested in it, has finished hiding.</summary>
    protected virtual void OnAnyChildHide(PanelController panel)
    {
        ParentPanel?.OnAnyChildHide(panel);
        SortDepths();
    }

    private protected PanelController TakeTop() => panelStack.Pop();

    private T Instantiate<T>(T template)
        where T : PanelController
    {
        T copy = template.Clone(Node, fresh => fresh.Hidden().useOnce = template.useOnce);
        copy.Init();
        return copy;
    }

    private int CountAbove(PanelController panel) => panelStack.TakeWhile(other => other != panel).Count();

    private void Open(PanelController panel)
    {
        panelStack.Push(panel);
        panel.ParentPanel = this;
        panel.Show();
        OnAnyChildShow(panel);
    }

    /// <summary>Hides a panel, and does what comes next either at once or when it has gone.</summary>
    private void Replace(PanelController? leaving, bool sameTime, Action next)
    {
        bool hides = leaving is { IsShowing: true };
        if (hides)
        {
            leaving!.Hide(() =>
            {
                if (!sameTime)
                    next();
                OnAnyChildHide(leaving);
            });
        }
        if (sameTime || !hides)
            next();
    }

    private void RevealTop()
    {
        if (TopPanel is not { IsShowing: false } top)
            return;
        top.Show();
        OnAnyChildShow(top);
    }

    private void PopMany(int count, bool reveal, PanelController? reported = null)
    {
        var locked = new Stack<PanelController>();
        PanelController? last = null;
        for (int i = 0; i < count && panelStack.Count > 0; i++)
        {
            last = panelStack.Pop();
            if (last.CanPop())
                last.Hide();
            else
                locked.Push(last);
        }
        foreach (PanelController panel in locked)
            panelStack.Push(panel);
        if (reveal)
            RevealTop();
        if ((reported ?? last) is { } examined)
            OnAnyChildHide(examined);
    }

    private void SortDepths()
    {
        foreach (PanelController panel in panelStack)
            panel.Node.LocalZ = panel == TopPanel ? TopDepth : LowerDepth;
    }
}
