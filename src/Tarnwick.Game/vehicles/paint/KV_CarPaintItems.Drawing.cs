/*
 * Projects the stickers onto the car's body meshes and records the result into textureRt. UpImage
 * starts a redraw, DrawAll fills the command list that the camera carries, and OnFrame refills it
 * until the countdown switches the camera off. The camera's culling mask is empty, so it renders
 * only what the list holds. RemovCam frees camera and picture, and the next DrawAll creates them
 * again through InitRenderCam.
 */
namespace Tarnwick.Game;

// The picture is drawn for two frames after each change; a parked car costs one texture and no rendering.
public sealed partial class KV_CarPaintItems
{
    const int PictureSize = 512;
    const float BeforeAllViews = -100;

    readonly CommandList commands = new("CarPaint");
    readonly List<MeshRenderer> meshes = [];

    public void UpImage()
    {
        if (isNeedUse())
        {
            DrawAll();
        }
        // OnFrame takes this to 0 and draws again, then to -1 and switches the camera off.
        disableCam = 1;
    }

    public void InitRenderCam()
    {
        // KV_CarMaterial.Apply hands textureRt to the body, so redraws must keep the same target.
        if (cam != null)
        {
            return;
        }
        // There is no depth buffer, so the order of the draw calls decides which sticker covers
        // which.
        textureRt = new RenderTarget(PictureSize, PictureSize, depthBits: 0);
        cam = Owner.AddChild("Cam render paint").Add(new Camera
        {
            Orthographic = true,
            Clear = CameraClear.Nothing,
            CullingMask = 0,
            RenderPath = RenderPath.Forward,
            Hdr = false,
            Order = BeforeAllViews,
        });
        cam.AddCommandList(CameraStage.AfterEverything, commands);
    }

    public void DrawAll()
    {
        InitRenderCam();
        var target = Get<KV_CarMaterial>().body.usedMatreial;
        cam.Target = textureRt;
        cam.Enabled = true;
        commands.Clear();
        commands.ClearColor(baseColor);
        meshes.Clear();
        Collect(meshes);
        foreach (var item in items)
        {
            item.PrepareMaterial(CarPaintShader);
            cam.OrthographicSize = item.size;
            // PrepareMaterial must come first, as it fills texAcpect. With size 0.4, a picture
            // twice as wide as high and a stretch of 1.5, the aspect is 3 and the box is 1.2 wide
            // to each side of its centre.
            cam.Aspect = item.texAcpect * item.acpect;
            (cam.Near, cam.Far) = (-item.depth, item.depth);
            DrawIt(item, item.pos, Quaternion.Euler(item.rot.X, item.rot.Y, -item.rot.Z), target);
            if (item.isSymetry)
            {
                // The twin of a sticker at X 0.3 lies at X -0.3. It is drawn before the next item,
                // so both keep the same place in the layers.
                DrawIt(item, item.pos with { X = -item.pos.X }, Quaternion.Euler(-item.rot.X, item.rot.Y + 180, -item.rot.Z),
                    target);
            }
        }
    }

    public void RemovCam()
    {
        if (cam != null)
        {
            cam.Enabled = false;
            cam.Owner.Remove();
        }
        textureRt?.Release();
        (cam, textureRt) = (null, null);
    }

    protected override void OnFrame()
    {
        if (cam == null || !cam.Enabled)
        {
            return;
        }
        if (--disableCam < 0)
        {
            cam.Enabled = false;
        }
        else
        {
            DrawAll();
        }
    }

    protected override void OnRemove() => RemovCam();

    void DrawIt(Item item, Vector3 position, Quaternion rotation, Material target)
    {
        // The near plane lies at minus the depth, so the box reaches equally far before and behind
        // the camera. Half a turn therefore covers the same box from the other side, which mirrors
        // the picture.
        var flip = Quaternion.Euler(item.isFlipY ? 180 : 0, item.isFlipX ? 180 : 0, 0);
        cam.Transform.SetPose(Transform.Position + Transform.Rotation * position, Transform.Rotation * rotation * flip);
        // One camera is posed for all stickers in turn before the list runs, so each must record
        // its own matrix here.
        commands.SetMatrix("matVP", cam.WorldToClip);
        foreach (var renderer in meshes)
        {
            if (renderer.DrawnMesh is not { } mesh)
            {
                continue;
            }
            commands.SetMatrix("matW", renderer.Transform.LocalToWorld);
            for (int subMesh = 0; subMesh < renderer.SharedMaterials.Length; subMesh++)
            {
                // Only the parts that wear the body's own material copy take stickers; other parts
                // of the same mesh are passed over.
                if (renderer.SharedMaterials[subMesh] == target)
                {
                    commands.DrawMesh(mesh, default, item.usedMat, subMesh);
                }
            }
        }
    }
}
