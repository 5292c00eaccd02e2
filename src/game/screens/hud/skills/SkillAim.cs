using Vellmarch.Battle;

namespace Vellmarch.UI;

/// <summary>A way of casting a skill by dragging from its button onto the field.</summary>
public abstract class SkillAim(HeroExControl hero, Node button, DragGhost ghost)
{
    protected HeroExControl Hero => hero;
    protected DragGhost Ghost => ghost;

    public void Begin(Gesture gesture)
    {
        if (hero.isCanSkill)
            Show(gesture.WorldPoint);
    }

    public void Move(Gesture gesture)
    {
        if (hero.isCanSkill)
            Follow(gesture.WorldPoint);
    }

    /// <summary>The ghost goes in any case: auto-play may have spent the skill during the drag.</summary>
    public void End(Gesture gesture)
    {
        Cancel();
        if (hero.isCanSkill && Allows(gesture.WorldPoint))
            Cast(gesture.WorldPoint);
    }

    public void Cancel() => ghost.Node.Active = false;

    protected virtual bool Allows(Vector2 point) => DragGhost.CanDrop(point, button);

    protected virtual void Show(Vector2 point) => ghost.Show(point);

    protected virtual void Follow(Vector2 point) => ghost.MoveTo(point, Allows(point));

    protected abstract void Cast(Vector2 point);
}
