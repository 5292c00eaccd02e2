namespace Vellmarch.Battle;

/// <summary>The button that a hero's skill is cast with, as the hero drives it.</summary>
public interface ISkillButton
{
    /// <param name="value">The share of the cooldown that is left; it goes below 0 while the skill waits.</param>
    void SetPercent(float value, bool reset);

    void HeroDeath();
}
