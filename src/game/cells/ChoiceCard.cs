namespace Vellmarch.UI;

/// <summary>A card of a list, whose tap either reports it as the choice or adds it to a selection and takes it out.</summary>
public abstract class ChoiceCard<TSelf>(float size, float foot = 0) : CardView(size, foot)
    where TSelf : ChoiceCard<TSelf>
{
    private Action<TSelf>? choiceAction;
    private Action<TSelf, bool>? addAction;

    /// <summary>Whether it is in the selection, in toggle mode.</summary>
    public bool add;

    protected void SetChoiceMode(Action<TSelf>? onChoice)
    {
        (choiceAction, addAction) = (onChoice, null);
        TakesTaps = onChoice != null;
    }

    protected void SetToggleMode(Action<TSelf, bool> onToggle, bool isAdded)
    {
        (choiceAction, addAction, add) = (null, onToggle, isAdded);
        TakesTaps = true;
        imgHighlight.SetActive(add);
    }

    protected override void BtnChoice_Pressed()
    {
        choiceAction?.Invoke((TSelf)this);
        if (addAction == null)
            return;
        add = !add;
        addAction((TSelf)this, add);
        imgHighlight.SetActive(add);
    }
}
