/*
 * Copies object trees and checks what the copies refer to and where they stand. Wired holds
 * references into its tree and out of it, directly, in a list, in a nested plain object and in a
 * delegate, so one copy shows which of them are redirected and which stay shared.
 */
namespace Tarnwick.Tests;

public class CopyTests : EngineTest
{
    sealed class Record
    {
        public Transform Target;
    }

    sealed class Wired : Component
    {
        public Record Nested = new();
        public List<SceneElement> Links = [];
        public Curve Shared;
        public Action Bound;
        /// <summary>
        /// Starts at 0 in a copy, so the test can count the presses that reach the copy itself.
        /// </summary>
        [NotCopied] public int Presses;

        public void Press() => Presses++;
    }

    [Fact]
    public void WhatPointsIntoTheTreePointsIntoTheCopy()
    {
        var outside = Scene.Create("Outside");
        var root = new LevelObject("Root");
        var source = root.AddChild("Child").Add(new Wired { Shared = Curve.Linear((0, 1), (1, 1)), Presses = 5 });
        (source.Nested.Target, source.Links) = (root.Transform, [source, outside]);
        source.Bound = source.Press;
        // This handler reaches the component through a captured variable, whereas the one before
        // has it as the delegate's target. Both have to be redirected.
        source.Bound += () => source.Press();

        var copy = root.Copy();
        var wired = copy.GetInChildren<Wired>();
        wired.Bound();

        Assert.Equal("Root(Clone)", copy.Name);
        Assert.Same(copy.Transform, wired.Nested.Target);
        Assert.Equal([wired, outside], wired.Links);
        Assert.Same(source.Shared, wired.Shared);
        // Both handlers pressed the copy, 0 + 2, and the source still has its 5.
        Assert.Equal((2, 5), (wired.Presses, source.Presses));
    }

    [Fact]
    public void WorldPosesSurviveScaledAndTurnedParents()
    {
        var parent = Scene.Create("Parent").Transform;
        parent.SetPose(new Vector3(1, 2, 3), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        AssertNear(Vector3.UnitX, parent.Forward);

        var child = new LevelObject("Child").Copy(new Vector3(5, 6, 7), Quaternion.Euler(10, 20, 30), parent).Transform;
        AssertNear(new Vector3(5, 6, 7), child.Position);
        // Moving the parent by one world unit takes the child from 6 to 7 in spite of the scale of
        // 2. Detaching must then keep that world pose.
        parent.Position += Vector3.UnitY;
        child.SetParent(null);
        AssertNear(new Vector3(5, 7, 7), child.Position);
        AssertNear(new Vector3(10, 20, 30), child.EulerAngles, 0.01f);
        Assert.True(child.Owner.ActiveInScene);
    }
}
