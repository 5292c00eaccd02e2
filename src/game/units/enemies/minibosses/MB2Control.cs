using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The armadillo: it rolls aside before each barrage, and attacks only between a barrage and the next roll.</summary>
public sealed class MB2Control : EnemyExControl
{
    /// <summary>A barrage is due or under way.</summary>
    public bool moveBeforeSkill = true;

    public MB2Move Legs => (MB2Move)autoMove;

    protected override bool Stomps => true;

    protected override bool Enter(int next)
    {
        switch (next)
        {
            case ANIM_ATTACK_STAGE:
                Log.Info($"moveBeforeSkill= {moveBeforeSkill}");
                if (IsBusy && moveBeforeSkill)
                    return false;
                attack.OnAttack();
                return true;
            case ANIM_SKILL_STAGE:
                Log.Info("co vao Skilling");
                return BeginSkill();
            default:
                return base.Enter(next);
        }
    }

    protected override void CheckSkills()
    {
        if (Legs.isMoving || ChooseSkill() is not { } skill)
            return;
        Log.Info("vao can skill");
        moveBeforeSkill = true;
        Legs.MoveLeftOrRight(() =>
        {
            Log.Info("vao skill");
            Cast(skill);
        });
    }
}
