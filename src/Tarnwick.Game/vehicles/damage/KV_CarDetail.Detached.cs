/*
 * Builds the loose copy of a car part and clears it away later. Init takes pose, mesh and
 * materials from the part and adds a body and a collider, so the copy no longer depends on the
 * part.
 */
namespace Tarnwick.Game;

public sealed partial class KV_CarDetail
{
    /// <summary>A part that has fallen off and lies about until the player is far away.</summary>
    public sealed class DetachedDetailCar : Component
    {
        const float MassKg = 10;
        const float ColliderShare = 0.85f;
        const float KeepDistance = 50;
        const float RaceKeepDistance = 150;
        const int FramesBetweenChecks = 300;

        public int skipCount;

        public void Init(KV_CarDetail part)
        {
            Transform.SetPosRotFrom(part.Transform);
            Owner.Layer = Kv_Game_Physics.Wheels_Ignore;

            var source = part.Get<MeshRenderer>();
            var mesh = Owner.AddComponent(part.Get<MeshHolder>()).SharedMesh;
            var renderer = Owner.AddComponent(source);
            // While the car is a ghost its renderers wear the ghost material, so the looks saved
            // by the respawn are used instead.
            if (part.car.resp != null && part.car.resp.mats.TryGetValue(source, out var underGhost))
            {
                renderer.SharedMaterials = underGhost;
            }
            Owner.Add(new Body { Mass = MassKg });
            Owner.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size * ColliderShare });
        }

        protected override void OnFrame()
        {
            // Starting from 0, the first frame checks at once; after that 300 frames pass between
            // checks.
            if (--skipCount >= 0)
            {
                return;
            }
            if (KV_Game_Camera.GetMinDist(Transform.Position) > (KV_Race.me != null ? RaceKeepDistance : KeepDistance))
            {
                Owner.Remove();
            }
            skipCount = FramesBetweenChecks;
        }
    }
}
