/*
 * Gathers finger reports between frames and gives each finger one touch per frame. Reports only
 * change the Finger records; BeginFrame then rebuilds the touch list from them. Input runs it
 * before it lets a finger act as the mouse.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>Turns a host's finger events into the touches of each frame.</summary>
public sealed class Touchscreen
{
    const float DoubleTapSeconds = 0.3f;
    const float DoubleTapPixels = 40;

    readonly List<Finger> fingers = [];
    readonly List<Touch> touches = [];
    (Vector2 Position, float Time, int Count) lastTap;

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <param name="hostId">Any number by which the host knows the finger until it lifts.</param>
    public void ReportDown(long hostId, Vector2 position)
    {
        // Takes the lowest free number: with 0 and 2 in use, the next finger gets 1.
        int id = 0;
        while (fingers.Exists(finger => finger.Id == id))
            id++;
        // Time is measured from landing to landing, so a third quick tap near the second counts 3.
        bool repeats = Time.RealSeconds - lastTap.Time < DoubleTapSeconds
            && Vector2.Distance(position, lastTap.Position) < DoubleTapPixels;
        lastTap = (position, Time.RealSeconds, repeats ? lastTap.Count + 1 : 1);
        fingers.Add(new Finger(hostId, id, lastTap.Count) { Position = position, SeenAt = position });
    }

    public void ReportMove(long hostId, Vector2 position) => Find(hostId)?.Position = position;

    public void ReportUp(long hostId, bool canceled = false) =>
        Find(hostId)?.End = canceled ? TouchPhase.Canceled : TouchPhase.Ended;

    internal void BeginFrame()
    {
        touches.Clear();
        for (int i = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];
            var delta = finger.Position - finger.SeenAt;
            // A finger's first frame shows Began where it landed, even if it has since moved or
            // lifted. Landing at x 100 and reaching 130 gives 100 now, then a delta of 30 next
            // frame.
            var phase = !finger.WasSeen
                ? TouchPhase.Began
                : finger.End ?? (delta == default ? TouchPhase.Stationary : TouchPhase.Moved);
            if (finger.WasSeen)
                finger.SeenAt = finger.Position;
            touches.Add(new Touch(finger.Id, phase, finger.SeenAt, finger.WasSeen ? delta : default, finger.TapCount));
            finger.WasSeen = true;
            if (phase == finger.End)
                fingers.RemoveAt(i--);
        }
    }

    /// <summary>
    /// Skips lifted fingers, which stay listed until a frame shows their end, so a reused host
    /// number finds the new finger.
    /// </summary>
    Finger? Find(long hostId) => fingers.Find(finger => finger.HostId == hostId && finger.End is null);

    sealed record Finger(long HostId, int Id, int TapCount)
    {
        public Vector2 Position;
        public Vector2 SeenAt;
        public bool WasSeen;
        public TouchPhase? End;
    }
}
