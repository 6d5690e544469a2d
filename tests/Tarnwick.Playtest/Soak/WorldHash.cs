using System.Security.Cryptography;
using System.Text;

namespace Tarnwick.Playtest;

/// <summary>
/// A digest of the state that a run must repeat: the clock, the money, and the pose, motion and health of every body and
/// every car or person. Two runs with one seed end with the same digest, or something is not deterministic.
/// </summary>
sealed class WorldHash : IDisposable
{
    readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    readonly byte[] word = new byte[8];

    public static string Of()
    {
        using var world = new WorldHash();
        return world.Digest();
    }

    public void Dispose() => hash.Dispose();

    string Digest()
    {
        Add(Time.FrameCount);
        Add(Time.Now);
        Add(KV_Money.Count);
        foreach (var body in Scene.FindAll<Body>())
        {
            hash.AppendData(Encoding.UTF8.GetBytes(body.Owner.Name));
            Add(body.Position);
            Add(body.Rotation.X);
            Add(body.Rotation.Y);
            Add(body.Rotation.Z);
            Add(body.Rotation.W);
            Add(body.Velocity);
            Add(body.AngularVelocity);
        }
        foreach (var control in KV_Control.controls)
        {
            Add(control.Owner.ActiveInScene ? 1 : 0);
            Add(control.body_pos);
            Add(control.body_linearW);
            Add(control.live);
        }
        return Convert.ToHexStringLower(hash.GetCurrentHash())[..16];
    }

    void Add(long value)
    {
        BitConverter.TryWriteBytes(word, value);
        hash.AppendData(word);
    }

    void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

    void Add(Vector3 value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
    }
}
