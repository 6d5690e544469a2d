namespace Tarnwick.Game;

/// <summary>Turns a level object about a point of its parent's space, as a door turns on its hinge.</summary>
public sealed class KV_RotateOverPivot
{
    public KV_CityNode node_global = new();
    public KV_CityNode node_local_offset = new();
    public Vector3 pos;
    public Quaternion initRot;
    public Vector3 initPos;
    public Transform tr;
    public Transform trParent;

    public KV_RotateOverPivot() => node_local_offset.SetParentNode(node_global);

    /// <summary>The turn away from the pose that the object had at <see cref="Init"/>.</summary>
    public Quaternion localRotation
    {
        get => node_global.GetRot();
        set
        {
            node_global.SetRot(value);
            tr.Rotation = trParent.Rotation * node_local_offset.GetRotW();
            tr.SetLocalPose(initPos + node_local_offset.GetPosW(), tr.LocalRotation * initRot);
        }
    }

    public void Init(Transform setTr, Transform setParent, Vector3 setPos)
    {
        (tr, trParent, pos) = (setTr, setParent, setPos);
        (initRot, initPos) = (setTr.LocalRotation, setTr.LocalPosition);
        node_global.SetPos(setPos);
        node_local_offset.SetPos(-setPos);
    }

    public void Reset() => tr = trParent = null;
}
