namespace Vellmarch.Engine;

/// <summary>A switch that a click flips.</summary>
public class Toggle : Control
{
    private bool isOn;

    /// <summary>Setting it raises <see cref="Changed"/> at once, if it changes.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public Signal<bool> Changed { get; } = new();

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>A part of the look that is active only while the toggle is on.</summary>
    public Node? OnLook { get; set; }

    /// <summary>A part of the look that is active only while the toggle is off.</summary>
    public Node? OffLook { get; set; }

    public void SetSilently(bool value) => Set(value, notify: false);

    /// <summary>Makes the look agree with the state.</summary>
    public virtual void Refresh()
    {
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnClick()
    {
        if (!isOn || Group is not { AllowsNone: false })
            IsOn = !isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        if (value && Group != null)
        {
            foreach (Toggle other in Group.Members.Where(member => member != this).ToArray())
                other.Set(false, notify);
        }
        Refresh();
        if (notify)
            Changed.Raise(value);
    }
}

/// <summary>Toggles of which at most one is on. The one going off is told before the one going on.</summary>
public class ToggleGroup : Component
{
    /// <summary>Whether a click may switch the chosen toggle off. Code always may.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen => Members.Find(member => member.IsOn);

    internal List<Toggle> Members { get; } = [];
}
