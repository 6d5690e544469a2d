using But = Tarnwick.Game.KV_InputControl.But;

namespace Tarnwick.Game;

/// <summary>Pans and zooms the large map of the pause menu. Its zoom is kept from one opening to the next.</summary>
public sealed class KV_EscMapRender : Component
{
    const float ClosestZoom = 50;
    const float WidestZoom = 1750;

    /// <summary>Wheel axis units to a notch.</summary>
    const float ScrollPerNotch = 0.1f;

    static readonly Vector3 reach = new(3800, float.MaxValue, 3700);

    /// <summary>Half the map's height, in metres.</summary>
    public static float zoom = 150;

    public static Vector3 menuCamPos = new(0, 100, 0);

    public KV_MiniMap_Render render;

    /// <summary>The middle of the land that the map shows, in metres on the ground (x, z).</summary>
    public Vector2 landCentre;

    /// <summary>
    /// Half the size of that land. The view is held over it, so that it never pans away into empty sea; zero leaves only the
    /// fixed reach.
    /// </summary>
    public Vector2 landHalfSize;

    /// <summary>
    /// How far the view may look beyond the land's edges, in metres, and never more than half of it: a player on the coast
    /// is not pushed to the map's edge, and the coast shows.
    /// </summary>
    public float beyondLand;

    /// <summary>Half the map's height when zoomed out as far as it goes, in metres.</summary>
    public float widestZoom = WidestZoom;

    protected override void OnStart()
    {
        var input = KV_InputControl.GetFirstUser();
        render = GetInChildren<KV_MiniMap_Render>();
        render.Init(input, false);
        if (input != null && input.current != null)
            menuCamPos = input.current.Transform.Position with { Y = menuCamPos.Y };
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (Input.Touches.IsEmpty)
            CaptureKeyBoardMouse();
        if (render.input != null)
            CaptureJoyStick(render.input);

        menuCamPos = Vector3.Clamp(menuCamPos, -reach, reach);
        KeepOverLand();
        render.useCamera.Transform.Position = menuCamPos;
        render.useCamera.OrthographicSize = zoom;
        UpTouches();
    }

    static void Pan(Vector2 metres) => menuCamPos += metres.xYz(0);

    // On each axis the view's edges stay within reach of the land's, or the view is centred on it where it is wider than the
    // land.
    void KeepOverLand()
    {
        if (landHalfSize == Vector2.Zero)
            return;

        var view = new Vector2(zoom * render.rootSize.X / render.rootSize.Y, zoom);
        var beyond = Vector2.Min(view / 2, new Vector2(beyondLand));
        var room = Vector2.Max(landHalfSize - view, Vector2.Zero) + beyond;
        var centre = Vector2.Clamp(menuCamPos.xz(), landCentre - room, landCentre + room);
        menuCamPos = new Vector3(centre.X, menuCamPos.Y, centre.Y);
    }

    void CaptureKeyBoardMouse()
    {
        zoom = Maths.Clamp(zoom - Input.MouseScroll * ScrollPerNotch * zoom, ClosestZoom, widestZoom);
        if (Input.IsHeld(Key.Mouse0))
            Pan(-zoom / 12 * Input.MouseMovement);
    }

    static void CaptureJoyStick(KV_InputControl input)
    {
        float step = zoom / 25;
        float north = input.GetVal(But.Human_Up) - input.GetVal(But.Human_Down);
        Pan(step * new Vector2(input.GetVal(But.Human_Right) - input.GetVal(But.Human_Left), north));

        // By default the keys that pan north and south are also gas and brake; they must not zoom as well.
        if (north != 0 && !KV_JoyStick.lastJoy)
            return;

        zoom -= input.GetVal(But.Car_Gaz) * zoom * 0.03f;
        zoom += input.GetVal(But.Car_Tormoz) * zoom * 0.03f;
    }

    static void UpTouches()
    {
        if (Input.Touches is [var finger])
            Pan(-finger.Delta * 0.2f * zoom * 0.03f);
        zoom += KV_Game_Input.PinchToZoom() * zoom * 0.004f;
    }
}
