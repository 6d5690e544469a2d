/*
 * Checks that lights and projectors switch off with distance from the first camera. The
 * constructor puts that camera at the origin and gathers its information, so the coordinates in
 * the test cases are distances from it.
 */
namespace Tarnwick.Tests;

public sealed class DistanceCullingTests : EngineTest
{
    public DistanceCullingTests()
    {
        // Fixes the detail bias, so that the distances in the cases do not depend on the quality
        // setting.
        Quality.LodBias = 1;
        KV_Game_Camera.firstCam = Scene.Create("Camera").Add<Camera>();
        KV_Game_Camera.UpdateCamerasInfo();
    }

    /// <summary>
    /// Both settings are static and would otherwise leak into later tests.
    /// </summary>
    public override void Dispose()
    {
        (Quality.LodBias, KV_Settings.isActualDefferedRendering) = (Quality.NormalLodBias, true);
        base.Dispose();
    }

    /// <summary>
    /// An intensity of 2 is still full at 11, halved at 13.125 and gone at 15.1.
    /// </summary>
    [Theory]
    [InlineData(11, true, true, 2)]
    [InlineData(13.125f, true, true, 1)]
    [InlineData(15.1f, true, true, 0)]
    [InlineData(1, false, true, 0)]
    [InlineData(1, true, false, 0)]
    public void A_light_fades_with_distance_and_needs_permission_and_deferred_rendering(
        float metres, bool allowed, bool deferred, float shine)
    {
        var light = Scene.Create("Lamp").Add(new Light { Intensity = 2 });
        light.Transform.Position = new Vector3(metres, 0, 0);
        light.Owner.Add(new KV_DistanceViewLight { canEnabled = allowed });
        KV_Settings.isActualDefferedRendering = deferred;

        Host.RunFrames(2);

        // A disabled light counts as 0, whatever intensity it still holds. The 3 is the number of
        // decimals compared.
        Assert.Equal(shine, light.Enabled ? light.Intensity : 0, 3);
    }

    /// <summary>
    /// The limit lies between 19 and 21. At -1 the centre is behind the camera but the box still
    /// reaches into view; at -5 it no longer does.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(21, false)]
    [InlineData(-1, true)]
    [InlineData(-5, false)]
    public void A_projector_is_on_while_it_is_near_and_its_box_is_in_view(float ahead, bool isOn)
    {
        var projector = Scene.Create("Projector").Add<Projector>();
        projector.Owner.Add<KV_ProjectorCulling>();
        projector.Transform.Position = new Vector3(0, 0, ahead);

        Host.RunFrame();

        Assert.Equal(isOn, projector.Enabled);
    }
}
