/*
 * Turns a trigger pull into a delayed throw. Fire only starts the swing and sets wasShot; OnFrame
 * then releases the object and later draws another, with cachItem telling which of the two is
 * still due.
 */
namespace Tarnwick.Game;

/// <summary>A weapon that is thrown: it leaves the hand midway through the swing, and a new one is drawn after it.</summary>
public class KV_PlayerWeaponeGranatBase : KV_PlayerWeaponeBase
{
    const float ReleaseMs = 500;
    const float RedrawMs = 1000;
    const float ThrowSpeed = 10;

    /// <summary>The body of the object in the hand.</summary>
    public Body body;

    public override bool ForceRotatePlayer() => wasShot;

    public override void YouSelect(bool isSelected)
    {
        base.YouSelect(isSelected);
        // Putting the weapon away in mid-swing cancels the throw.
        wasShot &= isSelected;
    }

    public override void Fire() => TryPullTrigger();

    public override void CreateCachObject()
    {
        base.CreateCachObject();
        body = cachItem.obj.GetInChildren<Body>();
        // While held, the object must follow the hand and not collide with its holder.
        body.DetectCollisions = false;
        body.IsKinematic = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!wasShot)
            return;
        if (cachItem != null && MsSinceShot > ReleaseMs)
        {
            Release();
        }
        else if (cachItem == null && MsSinceShot > RedrawMs)
        {
            // Both delays count from the shot, so the hand is empty for about 500 ms.
            CreateCachObject();
            wasShot = false;
        }
    }

    void Release()
    {
        cachItem.obj.Transform.SetParent(KV_CachObj.me.Transform);
        body.DetectCollisions = true;
        body.IsKinematic = false;
        body.Velocity = (Sight != null ? Sight : control.Transform).Forward * ThrowSpeed;
        var bomb = cachItem.obj.GetInChildren<KV_Bomb>();
        bomb.Install(control.input);
        // The bomb takes over the pool item and returns it when it explodes; clearing cachItem
        // keeps YouSelect from returning it in flight.
        bomb.ourCach = cachItem;
        body = null;
        cachItem = null;
    }
}
