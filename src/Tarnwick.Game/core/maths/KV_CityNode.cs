/*
 * Keeps a tree of poses in which only the local pose is stored truth and the world pose is a
 * cache. The local setters end in SetLocalTransform, which marks the node and its subtree dirty;
 * GetGlobalTransform then recomputes on demand, climbing through the parents. The world setters
 * turn their value into a local one through the parent's world pose and go on to the same local
 * setters. The fields are public, so code that writes local or parent directly must call
 * WasTransformed itself.
 */
namespace Tarnwick.Game;

/// <summary>A transform node that lives apart from the scene, with a world transform that is worked out on demand.</summary>
public sealed partial class KV_CityNode
{
    public enum TransformSpace
    {
        TS_LOCAL,
        TS_PARENT,
        TS_WORLD,
    }

    /// <summary>A pose as a plain value.</summary>
    public struct mTr
    {
        public static readonly mTr Identity = new() { scale = Vector3.One, rot = Quaternion.Identity };

        public Vector3 scale;
        public Quaternion rot;
        public Vector3 pos;

        public void Reset() => this = Identity;

        /// <summary>
        /// Scales, then turns, then moves by the parent. With an unturned parent at (10, 0, 0) and
        /// scale 2, a child at (1, 0, 0) lands at (12, 0, 0).
        /// </summary>
        public readonly mTr ToGlobal(mTr parent) =>
            new() { scale = parent.scale * scale, rot = parent.rot * rot, pos = parent.rot * (parent.scale * pos) + parent.pos };

        public readonly mTr TransformIt(mTr child) => child.ToGlobal(this);

        public readonly mTr Blend(float alpha, mTr to) => new()
        {
            scale = Vector3.Lerp(scale, to.scale, alpha),
            rot = KV_CityHelp.Slerp(rot, to.rot, alpha),
            pos = Vector3.Lerp(pos, to.pos, alpha),
        };
    }

    /// <summary>While a node is dirty, so are all its descendants.</summary>
    public bool is_dirty_tr = true;
    public KV_CityNode parent;
    public mTr local = mTr.Identity;
    public mTr global = mTr.Identity;
    public List<KV_CityNode> childs = [];

    public void SetParentNode(KV_CityNode parent)
    {
        if (parent == this || parent == this.parent)
            return;
        this.parent?.childs.Remove(this);
        this.parent = parent;
        parent?.childs.Add(this);
        WasTransformed();
    }

    /// <summary>Takes the whole subtree apart.</summary>
    public void DestoroyIt()
    {
        SetParentNode(null);
        // Each child takes itself out of childs through SetParentNode(null), so the loop ends,
        // while a foreach would fail on the changed list.
        while (childs.Count > 0)
            childs[0].DestoroyIt();
    }

    public void WasTransformed()
    {
        // A dirty node has a dirty subtree already, so the walk can stop here.
        if (is_dirty_tr)
            return;
        is_dirty_tr = true;
        foreach (var child in childs)
            child.WasTransformed();
    }

    public void SetLocalTransform(mTr ts)
    {
        local = ts;
        WasTransformed();
    }

    public void SetPos(Vector3 p) => SetLocalTransform(local with { pos = p });
    public void SetRot(Quaternion q) => SetLocalTransform(local with { rot = q });
    public void SetScale(Vector3 s) => SetLocalTransform(local with { scale = s });
    public void Translate(Vector3 move) => SetPos(local.pos + move);

    public mTr GetLocalTransform() => local;
    public Vector3 GetPos() => local.pos;
    public Quaternion GetRot() => local.rot;
    public Vector3 GetScale() => local.scale;

    public mTr GetGlobalTransform()
    {
        if (is_dirty_tr)
        {
            is_dirty_tr = false;
            // Asking the parent cleans the ancestors too, so no clean node is left below a dirty
            // one, which the early exit in WasTransformed relies on.
            global = parent == null ? local : local.ToGlobal(parent.GetGlobalTransform());
        }
        return global;
    }

    public Vector3 GetPosW() => GetGlobalTransform().pos;
    public Quaternion GetRotW() => GetGlobalTransform().rot;
    public Vector3 GetScaleW() => GetGlobalTransform().scale;

    /// <summary>
    /// Undoes ToGlobal in reverse order: offset, turn, scale. Under an unturned parent at (10, 0,
    /// 0) with scale 2, world (12, 0, 0) becomes local (1, 0, 0).
    /// </summary>
    public void SetPosW(Vector3 w) => SetPos(UnitInverse(ParentPose.rot) * (w - ParentPose.pos) / ParentPose.scale);
    public void SetRotW(Quaternion w) => SetRot(UnitInverse(ParentPose.rot) * w);
    public void SetScaleW(Vector3 w) => SetScale(w / ParentPose.scale);

    public void SetGlobalTransform(mTr ts)
    {
        SetPosW(ts.pos);
        SetRotW(ts.rot);
        SetScaleW(ts.scale);
    }

    mTr ParentPose => parent?.GetGlobalTransform() ?? mTr.Identity;
}
