namespace Tarnwick.Game;

// The places from which the current control can be watched.
public partial class KV_Cam
{
    const float SwitchBlendMs = 1200;

    public List<Slot> slots = [];
    public Slot cur_slot;

    /// <summary>The index of <see cref="cur_slot"/>, or -1.</summary>
    public int current_slot = -1;

    public Vector3 cam_pos_node_pos;

    /// <summary>The kinds of slot. A camera in a template becomes a fixed slot by carrying one of these names.</summary>
    public enum Type
    {
        Cam_BackHi,
        Cam_BackLow,
        Cam_Hood,
        Bumper,
        Cam_Wheel,
        Cam_FirstPerson,
        Count,
    }

    /// <summary>Rebuilds the slots for a newly controlled car or person.</summary>
    public void FromObject(KV_Control control)
    {
        bool wasFirstPerson = isFirstPerson;
        if (slots.Count > 0)
            ApplyBlend(SwitchBlendMs, true, true);
        else
            ResetRotation(Quaternion.Identity);

        clearSlots();
        control.InitCameras(this);
        // A painted car also carries the camera that draws its stickers.
        foreach (var camera in control.GetAllInChildren<Camera>(includeInactive: true).Where(camera => camera.Target == null))
            AddFixedSlot(control, camera);

        if (control is KV_CarControl car)
            ApplyCamCar(car);

        slots.Add(new Slot { type = Type.Cam_FirstPerson, rot = Quaternion.Identity });
        if (cur_slot == null)
            setSlot(0);

        if (wasFirstPerson || isFirstPerson)
            SelectSlotByType(Type.Cam_FirstPerson);
    }

    /// <summary>Makes the two chase slots from the size of the car.</summary>
    public void ApplyCamCar(KV_CarControl car)
    {
        var hull = car.Get<MeshCollider>().Mesh.Bounds;
        var position = new Vector3(0, hull.Max.Y + 0.7f, hull.Min.Z * 1.6f - hull.Max.Y);
        var tilt = Quaternion.Euler(12, 0, 0);

        var low = GetOrCreateSlotByType(Type.Cam_BackLow);
        (low.pos, low.rot, low.fovy) = (position, tilt, 45);
        var high = GetOrCreateSlotByType(Type.Cam_BackHi);
        (high.pos, high.rot, high.fovy) = (position * 1.2f, tilt, 50);
        SelectSlotByType(Type.Cam_BackLow);
    }

    public void NextSlot()
    {
        var kind = cur_slot?.type ?? Type.Cam_BackHi;
        for (int tries = 0; tries < 99; tries++)
        {
            kind = kind + 1 < Type.Count ? kind + 1 : 0;
            if (IndexOf(kind) >= 0 && (kind != Type.Cam_Wheel || KV_Platform.isEditor()))
                break;
        }

        SelectSlotByType(kind);
    }

    public void SelectSlotByType(Type kind)
    {
        setSlot(IndexOf(kind));
        FirstPerson.Enabled = kind == Type.Cam_FirstPerson;
    }

    public void setSlot(int index)
    {
        if (index < 0 || index >= slots.Count)
            return;

        current_slot = index;
        cur_slot = slots[index];
        cam_pos_node_pos = cur_slot.pos;
        cam_pos_node.SetPos(cur_slot.pos);
        cam_pos_node.SetRot(cur_slot.rot);
    }

    public void clearSlots()
    {
        cur_slot = null;
        slots.Clear();
        current_slot = -1;
        offset = Vector3.Zero;
    }

    public void AddSlot(Vector3 position, Quaternion rotation, float fovY) =>
        slots.Add(new Slot { type = Type.Cam_BackLow, pos = position, rot = rotation, fovy = fovY });

    public Slot GetOrCreateSlotByType(Type kind)
    {
        if (IndexOf(kind) < 0)
            slots.Add(new Slot { type = kind });

        return slots[IndexOf(kind)];
    }

    public bool IsStatikCurSlot() => cur_slot is { is_statik: true };

    public void UpStaik()
    {
        world.SetPosW(to_pos + to_rot * cur_slot.pos);
        world.SetRotW(to_rot * cur_slot.rot);
    }

    int IndexOf(Type kind) => slots.FindIndex(slot => slot.type == kind);

    void AddFixedSlot(KV_Control control, Camera camera)
    {
        camera.Enabled = false;
        var kind = KV_Game_Enum.Parse<Type>(camera.Name);
        if (kind is Type.Cam_BackHi or Type.Cam_BackLow)
        {
            Log.Error($"obj {control.Name} exists cam slot: {kind}");
            return;
        }

        var mount = camera.Transform;
        slots.Add(new Slot
        {
            type = kind,
            pos = mount.LocalPosition * mount.Parent.LocalScale,
            rot = mount.LocalRotation,
            fovy = camera.FieldOfView,
            is_statik = true,
        });
    }

    /// <summary>One place for the camera.</summary>
    public class Slot
    {
        /// <summary>Relative to the pitch node, or to the body when the slot is fixed.</summary>
        public Vector3 pos;

        public Quaternion rot;
        public Type type;

        /// <summary>Bolted to the body.</summary>
        public bool is_statik;

        public float fovy;
    }
}
