namespace Tarnwick.Game;

/// <summary>A pooled animation of a stand-in door, whose turning a real door copies about its own hinge.</summary>
public class KV_CarDoorAnim : Component
{
    /// <summary>The stand-in that the animation turns.</summary>
    public Transform door;

    public SoundSource openSound;
    public SoundSource closeSound;
    [NotCopied] public KV_RotateOverPivot rot = new();
    [NotCopied] public Transform initCar;
    [NotCopied] public Transform initDoor;
    public Animator animator;
    [NotCopied] public KV_CachObj.Item cachItem;

    /// <param name="pivot">The hinge, in the car's own space.</param>
    public void Init(Vector3 pivot, Transform setDoor, Transform car, bool isEnter)
    {
        initCar = car;
        initDoor = setDoor;
        rot.Init(setDoor, car, pivot);
        animator.SetBool("isEnter", isEnter);
        animator.SetBool("isExit", !isEnter);
    }

    public void OpenDoor() => openSound.Play();

    public void CloseDoor() => closeSound.Play();

    /// <summary>The end of the animation.</summary>
    public void CanDisable()
    {
        animator.SetBool("isEnter", false);
        animator.SetBool("isExit", false);
        cachItem.ReturnToCach();
        if (initDoor != null)
            initDoor.SetLocalPose(rot.initPos, rot.initRot);

        initCar = initDoor = null;
        rot.Reset();
    }

    protected override void OnCreate() => animator = Get<Animator>();

    protected override void OnFrame()
    {
        if (initCar == null)
            return;

        Transform.Position = initCar.Position;
        rot.localRotation = door.LocalRotation;
    }
}
