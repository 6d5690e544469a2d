namespace Tarnwick.Game;

/// <summary>A character's footsteps, in the sound of the ground that it walks on.</summary>
public sealed class KV_PlayerSound : Component
{
    public KV_PlayerControl player;
    public KV_PlayerPhysics playerPhysics;
    public Foot[] foots = [];

    public void Step(Vector3 position, float volume)
    {
        var surface = playerPhysics.contactInfo.phMatData;
        var footSet = surface != null ? surface.foot : KV_PhysicMaterialData.defFoot;
        footSet?.Play(position, volume);
    }

    protected override void OnStart()
    {
        player = Get<KV_PlayerControl>();
        playerPhysics = Get<KV_PlayerPhysics>();
        foots = [Listen(HumanBone.LeftFoot), Listen(HumanBone.RightFoot)];

        Foot Listen(HumanBone bone) => new() { playerSound = this, footTr = player.animator.Bone(bone), playerTr = Transform };
    }

    protected override void OnAfterFrame()
    {
        // A foot that has not been posed anew would seem to have reached the end of its swing.
        if (!player.animator.HasFreshPose || !player.isCanMove())
            return;
        foreach (var foot in foots)
            foot.Check();
    }

    protected override void OnRemove() => foots = [];

    /// <summary>Sounds once a stride, when the foot is foremost; the longer the stride, the louder.</summary>
    public sealed class Foot
    {
        /// <summary>Metres ahead of the character from which a foot counts as swung forward.</summary>
        const float Ahead = 0.015f;

        const float VolumeExponent = 0.85f;

        public KV_PlayerSound playerSound;
        public Transform footTr;
        public Transform playerTr;
        public float lastZ;
        public bool canPlay;

        public void Check()
        {
            float z = footTr.localPositionByTransform(playerTr).Z;
            if (!canPlay)
            {
                canPlay = z < Ahead;
            }
            else if (z > Ahead && z <= lastZ)
            {
                playerSound.Step(footTr.Position, MathF.Pow(z, VolumeExponent));
                canPlay = false;
            }
            else
            {
                lastZ = z;
            }
        }
    }
}
