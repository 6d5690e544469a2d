namespace Tarnwick.Game;

/// <summary>Where the first player's camera stands and looks, for everything that scales its work by distance.</summary>
public static class KV_Game_Camera
{
    /// <summary>Left, right, bottom, top, near and far, facing inwards.</summary>
    public static readonly Plane[] cameraPlanes = new Plane[6];

    public static Vector3 firstCamPos;
    public static Vector3 firstCamDir;
    public static Camera firstCam;

    public static void UpdateCamerasInfo()
    {
        if (firstCam == null)
            firstCam = GetCamByIndex(0);

        if (firstCam == null)
            return;

        KV_CityHelp.FrustumPlanes(firstCam, cameraPlanes);
        firstCamPos = firstCam.Transform.Position;
        firstCamDir = firstCam.Transform.Forward;
    }

    public static Camera GetCamByIndex(int index)
    {
        if (index != 0)
            throw new NotImplementedException("Imp cam index > 0");

        foreach (var input in KV_InputControl.inputs)
        {
            if (input.viewCam != null)
                return input.viewCam;
        }

        return null;
    }

    public static float GetMinDist(Vector3 point) => Vector3.Distance(firstCamPos, point);

    /// <summary>1 for a point straight ahead of the camera, 0.5 for one abeam, 0 for one straight behind.</summary>
    public static float GetDot01(Vector3 point) => (Vector3.Dot((point - firstCamPos).Normalized(), firstCamDir) + 1) / 2;

    /// <summary>Sets the lens of a game camera; a headset has its own.</summary>
    public static void SetFovY_CheckVR(Camera camera, float fovY, bool isFirstPerson)
    {
        bool inHeadset = KV_Game_VR.isVrNoVirtualScreen;
        camera.FieldOfView = inHeadset ? 90 : fovY;
        camera.Near = KV_Cam.NearPlane(inHeadset || isFirstPerson);
        camera.Far = 800;
    }
}
