/*
 * Checks how cameras map between world and picture, and in which order they are handed out for
 * drawing.
 */
namespace Tarnwick.Tests;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_through_a_points_place_in_the_picture_passes_through_the_point(bool orthographic)
    {
        var camera = Scene.Create("Camera").Add(new Camera { Orthographic = orthographic, Target = new RenderTarget(400, 100) });
        camera.Transform.SetPose(new Vector3(3, 2, 1), Quaternion.Euler(20, 70, 0));
        // The point lies 4 right, 1 up and 10 ahead of the camera, so its place must be in the
        // upper right quarter with a depth of 10.
        var point = camera.Transform.TransformPoint(new Vector3(4, 1, 10));

        var place = camera.WorldToViewport(point);
        var ray = camera.ViewportRay(new Vector2(place.X, place.Y));

        Assert.True(place is { X: > 0.5f and < 1, Y: > 0.5f and < 1 }, "Right and up must stay right and up.");
        Assert.Equal(10, place.Z, 3);
        AssertNear(point, ray.PointAt(Vector3.Distance(ray.Origin, point)), 0.01f);
    }

    [Fact]
    public void A_camera_that_was_on_for_a_target_in_a_skipped_frame_is_due_once_and_first()
    {
        var screen = Scene.Create("Screen").Add(new Camera { Order = -5 });
        var painter = Scene.Create("Painter").Add(new Camera { Target = new RenderTarget(8, 8) });
        Host.RunFrame();
        painter.Enabled = false;
        Host.RunFrame();
        List<Camera> due = [];

        // Nobody took the cameras after the first frame, so the painter is still owed its picture
        // although it is off by now. It precedes the screen camera despite that one's Order of -5,
        // and the second call no longer lists it.
        Camera.TakeDue(due);
        Assert.Equal([painter, screen], due);

        Camera.TakeDue(due);
        Assert.Equal([screen], due);
    }
}
