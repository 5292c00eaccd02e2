using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>Lets a tap on the field send a marker there, which fires at the enemy nearest the heroes.</summary>
/// <param name="objectTap">The surface that takes the taps.</param>
/// <param name="target">The marker; the shooter fires along its up direction.</param>
public sealed class TapToTarget(TapTarget objectTap, Node target, ParticleMan muzzle, NwayShot ShotController)
    : Component
{
    private static readonly Vector2 idleAim = new(0, 5);

    public float ShotDam = 10;

    private InfoAttacker infoAttacker = null!;
    private bool function_canHold;
    private bool _isActive = true;
    private Gesture? touch;

    public void SetActive(bool value) => _isActive = value;

    /// <summary>Fires from a point, unless the last shot is still under way.</summary>
    public void SetTarget(Vector2 position)
    {
        if (!IsLive || !ShotController.canShot())
            return;
        Vector2 aim = GameplayController.Instance.GetPrioritizeEnemy(null, 1)?.Center ?? idleAim;
        (target.Position, target.Rotation) = (position, Util.GetZangleFromTwoPosition(position, aim));
        ShotController.Shot(infoAttacker);
        muzzle.Play();
    }

    protected override void OnStart()
    {
        GameplayController battle = GameplayController.Instance;
        if (!battle.autoPlay)
        {
            battle.SetHeroesLookAt(target.Position);
            battle.SetHeroesLookAt();
        }
        infoAttacker = new InfoAttacker { fromHero = true, damageAttacker = ShotDam };
        GameRemoteConfig remote = GameOrvelData.instance.GameRemoteConfig;
        function_canHold = remote.Function_TapToShot_CanHold;
        objectTap.Tapped.Add(gesture => Fire(touch = gesture));
        Node.Active = remote.Function_TapToShot_Active;
    }

    protected override void OnUpdate()
    {
        if (function_canHold && touch != null && touch == Input.Gesture)
            Fire(touch);
    }

    private void Fire(Gesture gesture)
    {
        if (_isActive && Time.Scale > 0)
            SetTarget(gesture.WorldPoint);
    }
}
