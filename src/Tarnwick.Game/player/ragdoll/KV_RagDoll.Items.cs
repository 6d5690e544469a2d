/*
 * Builds a tree of items over the skeleton, from the hips down, and walks it recursively. Adding
 * the root item makes each OnCreate add items to its child transforms; Init then hands down the
 * character and the hit factors. Standup stores the lying pose through the root, and BlendToAnim
 * mixes it back into the animated one.
 */
namespace Tarnwick.Game;

public sealed partial class KV_RagDoll
{
    const float DefaultShotAlpha = 0.5f;

    static readonly (HumanBone Bone, float ShotAlpha)[] shotAlphas =
    [
        (HumanBone.Head, 2), (HumanBone.Hips, 0.7f), (HumanBone.Spine, 0.8f), (HumanBone.Chest, 0.8f),
        (HumanBone.LeftUpperLeg, 0.4f), (HumanBone.RightUpperLeg, 0.4f),
        (HumanBone.LeftLowerLeg, 0.3f), (HumanBone.RightLowerLeg, 0.3f),
        (HumanBone.LeftUpperArm, 0.3f), (HumanBone.RightUpperArm, 0.3f),
        (HumanBone.LeftLowerArm, 0.2f), (HumanBone.RightLowerArm, 0.2f),
    ];

    public void InitItems()
    {
        rootBodyParts = Hips.Owner.Add<RagDoll_Item>();
        // ToDictionary throws on a null or repeated key, so the listed bones must be distinct and
        // present in the skeleton.
        rootBodyParts.Init(player, shotAlphas.ToDictionary(entry => anim.Bone(entry.Bone), entry => entry.ShotAlpha));
    }

    /// <summary>Sits on every bone: passes hits on to the character, and remembers the pose that the bone lay in.</summary>
    public sealed class RagDoll_Item : KV_ImpactHandler
    {
        public Transform tr;
        public Vector3 storedPosition;
        public Quaternion storedRotation;
        public RagDoll_Item[] childs;

        /// <summary>How much a hit on this bone counts.</summary>
        public float shotAlpha = DefaultShotAlpha;

        public KV_PlayerControl player;

        public void Init(KV_PlayerControl character, Dictionary<Transform, float> factors)
        {
            player = character;
            shotAlpha = factors.GetValueOrDefault(tr, DefaultShotAlpha);
            foreach (var child in childs)
                child.Init(character, factors);
        }

        public override void Impact(ref Data data)
        {
            // Scales the caller's own data: an impVal of 100 reaches the character as 200 from the
            // head, or 50 from an unlisted bone.
            data.impVal *= shotAlpha;
            player.Impact(ref data);
        }

        public void StoreTr()
        {
            storedRotation = tr.Rotation;
            storedPosition = tr.Position;
            foreach (var child in childs)
                child.StoreTr();
        }

        public void Interpolate(float amount, bool isRoot)
        {
            // Only the root's position is blended; the other bones keep their offsets from their
            // parents, so limbs don't stretch.
            if (isRoot)
                tr.Position = Vector3.Lerp(tr.Position, storedPosition, Maths.Clamp01(amount));
            // World rotation, so a parent must be set before its children, which turn with it;
            // amount 1 gives the stored pose, 0 the animated one.
            tr.Rotation = Quaternion.Slerp(tr.Rotation, storedRotation, amount);
            foreach (var child in childs)
                child.Interpolate(amount, false);
        }

        protected override void OnCreate()
        {
            tr = Transform;
            childs = Array.ConvertAll(tr.Children.ToArray(), child => child.Owner.Add<RagDoll_Item>());
        }
    }
}
