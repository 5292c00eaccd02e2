using System.Collections;

namespace Utilities;

/// <summary>
/// A screen or popup: it covers its parent, starts hidden, shows and hides with hooks around each transition, and is
/// itself a stack for popups of its own.
/// </summary>
public abstract class PanelController : PanelStack
{
    private const float OnceUseLifetime = 0.1f;

    /// <summary>A fresh copy is made from the template at each opening, and destroyed after it.</summary>
    public bool useOnce;

    /// <summary>Runs the transition routines, during which the panel takes no input.</summary>
    public bool enableFXTransition;

    /// <summary>Opening it deactivates the rest of the stack.</summary>
    public bool isAlone;

    /// <summary>Its click calls <see cref="Back"/>.</summary>
    public Button? btnBack;

    public Action? onWillShow;
    public Action? onWillHide;
    public Action? onDidShow;
    public Action? onDidHide;

    private Box? shield;
    private Action? showOnceHidden;
    private bool isLeaving;

    // Counts shows, so that the end of a hide can tell that the panel has been opened again.
    private int showings;

    protected PanelController() => this.Fill().Hidden();

    /// <summary>Set from the start of showing to the end of hiding.</summary>
    public bool IsShowing { get; private set; }

    public bool IsTransiting { get; private set; }

    /// <summary>A locked panel cannot be popped, and neither can the panel whose stack holds it.</summary>
    public bool IsLock { get; private set; }

    /// <summary>The set-up of an instance, before its first show. The panel is inactive meanwhile.</summary>
    public virtual void Init() { }

    public void Lock(bool value) => IsLock = value;

    public bool CanPop() => !IsLock && !Panels.Any(panel => panel.IsLock);

    public bool IsActiveAndEnabled() => IsLive;

    /// <summary>Closes the front-most panel of the parent's stack, which need not be this one.</summary>
    public virtual void Back()
    {
        if (ParentPanel != null)
            ParentPanel.PopChildrenThenParent();
        else
            TopPanel?.Back();
    }

    /// <summary>Shows the panel if it is inactive; one that is on its way out comes back when it has gone.</summary>
    public virtual void Show(Action? onFinished = null)
    {
        if (isLeaving)
            showOnceHidden = () => Show(onFinished);
        else if (!Node.Active)
            CoroutineUtil.StartCoroutine(IE_Show(onFinished));
    }

    /// <summary>Hides the panel if it is active.</summary>
    public virtual void Hide(Action? onFinished = null)
    {
        showOnceHidden = null;
        if (Node.Active && !isLeaving)
            CoroutineUtil.StartCoroutine(IE_Hide(onFinished));
    }

    /// <summary>What the back button does.</summary>
    public void BtnBack_Pressed() => Back();

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        btnBack?.Clicked.Add(BtnBack_Pressed);
    }

    protected sealed override void OnDisable() => HandleDisable();

    /// <summary>The panel was deactivated, by whatever means.</summary>
    protected virtual void HandleDisable()
    {
        LockWhileTransiting(false);
        IsShowing = false;
    }

    protected virtual void BeforeShowing()
    {
        LockWhileTransiting(true);
        IsShowing = true;
    }

    protected virtual void AfterShowing() => LockWhileTransiting(false);

    protected virtual void BeforeHiding() => LockWhileTransiting(true);

    /// <summary>A frame after the panel was deactivated. It may have been opened again since.</summary>
    protected virtual void AfterHiding()
    {
        if (Node.Active)
            return;
        LockWhileTransiting(false);
        IsShowing = false;
        if (useOnce)
            Node.Destroy(OnceUseLifetime);
    }

    protected virtual IEnumerator IE_ShowFX()
    {
        yield break;
    }

    protected virtual IEnumerator IE_HideFX()
    {
        yield break;
    }

    private void LockWhileTransiting(bool value)
    {
        IsTransiting = value;
        if (!enableFXTransition || shield == null && !value)
            return;
        shield ??= Node.AddChild(new Box("Shield").Fill().Solid().Floating());
        shield.SetAsLastSibling();
        shield.Active = value;
    }

    // Both routines run on the persistent driver, since the panel is inactive for part of each. So they must allow
    // for the scene ending under them.
    private IEnumerator IE_Show(Action? onFinished)
    {
        int showing = ++showings;
        onWillShow?.Invoke();
        BeforeShowing();
        Node.SetAsLastSibling();
        Node.Active = true;
        if (enableFXTransition)
            yield return IE_ShowFX();
        yield return null;
        if (IsDestroyed)
            yield break;
        if (showing == showings)
            AfterShowing();
        onFinished?.Invoke();
        onDidShow?.Invoke();
    }

    private IEnumerator IE_Hide(Action? onFinished)
    {
        onWillHide?.Invoke();
        BeforeHiding();
        isLeaving = true;
        while (StackCount > 0)
        {
            PanelController child = TakeTop();
            child.Hide();
            yield return StackCount > 0 ? Wait.Frame : Wait.While(() => child.Node.Active && !child.IsDestroyed);
        }
        if (enableFXTransition && !IsDestroyed)
            yield return IE_HideFX();
        Node.Active = isLeaving = false;
        showOnceHidden?.Invoke();
        showOnceHidden = null;
        yield return null;
        if (IsDestroyed)
            yield break;
        AfterHiding();
        onFinished?.Invoke();
        onDidHide?.Invoke();
    }
}
