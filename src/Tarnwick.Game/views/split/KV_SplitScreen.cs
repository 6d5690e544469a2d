namespace Tarnwick.Game;

/// <summary>Gives each of up to four local players a view, and lays the views out on the screen.</summary>
public sealed partial class KV_SplitScreen : Component
{
    public const int MaxViews = 4;

    public static KV_SplitScreen me;

    /// <summary>Where every new camera starts.</summary>
    public static KV_CityNode.mTr defCamTr;

    /// <summary>The current weather's camera, whose colour grade the views copy.</summary>
    public static Camera camSettingFrom;

    /// <summary>The template of a view's canvas: a raw image with the children "Pointer", "Fade" and "Blood".</summary>
    public LevelObject SplitScreenUI;
    public Item[] items = [];
    public int w, h;

    /// <summary>The interface camera.</summary>
    public Camera mainCamera;

    int _count;

    public int count
    {
        get => _count;
        set
        {
            if (_count == value)
                return;
            _count = value;
            UpResolution();
        }
    }

    ReadOnlySpan<Item> ItemsInUse => items.AsSpan(0, Maths.Clamp(count, 0, items.Length));

    /// <summary>The input record of the n-th view in use, counted from 0.</summary>
    public static KV_InputControl GetUserInputByIndex(int n)
    {
        foreach (var item in me.items)
        {
            if (item.isUsed && n-- == 0)
                return item.inputControl;
        }
        return null;
    }

    public static bool isCamIntersect(KV_AABB box)
    {
        foreach (var item in me == null ? [] : me.ItemsInUse)
        {
            if (item.isEnabled && item.cam != null && box.contains(item.cam.Transform.Position))
                return true;
        }
        return false;
    }

    public static void SetCameraSettingFrom(Camera camera)
    {
        if (camSettingFrom == camera)
            return;
        camSettingFrom = camera;
        // Resting views too, or one that is switched on again would show the grade of an earlier weather.
        foreach (var item in me == null ? [] : me.items)
            item.UpCamSettingFrom();
    }

    public void Init()
    {
        if (count != 0)
            return;
        items = [.. Enumerable.Range(0, MaxViews).Select(index => new Item(index))];
        count = 1;
    }

    public void SetSplitCount(int c) => count = c;

    public Item ItemAt(int i) => items[i];

    public void UpResolution()
    {
        if (count <= 0)
            return;
        var align = new Align { w = Screen.Width, h = Screen.Height };
        foreach (var item in items)
        {
            item.SetEnable(item.index < count);
            align.splits[item.index] = item.img?.Rect;
        }
        align.Do(count);
        foreach (var item in ItemsInUse)
            item.UpResolution();
    }

    /// <summary>Lets the views choose their pads again, after one may have been plugged in or pulled out.</summary>
    public void HandOutPads()
    {
        foreach (var item in ItemsInUse)
            item.UpInputFrom();
    }

    protected override void OnCreate()
    {
        (me, mainCamera) = (this, Camera.Main);
        if (defCamTr.scale.Length() < 0.1f)
            defCamTr.Reset();
    }

    protected override void OnRemove()
    {
        if (me == this)
            me = null;
    }

    protected override void OnFrame()
    {
        if ((w, h) != (Screen.Width, Screen.Height))
        {
            (w, h) = (Screen.Width, Screen.Height);
            UpResolution();
        }
        foreach (var item in ItemsInUse)
            item.Update();
        mainCamera.Owner.SetActive(KV_Settings.isUseSecondCamera);
    }
}
