namespace Vellmarch.UI;

/// <summary>The two looks of a button that works as a switch. Either may be absent.</summary>
public sealed class ButtonHelper(Node? iconOn, Node? iconOff) : Component
{
    public void ChangeValue(bool isOn)
    {
        iconOn?.SetActive(isOn);
        iconOff?.SetActive(!isOn);
    }
}
