namespace Tarnwick.Game;

/// <summary>The base of everything that can be hit. Senders look for it on the hit collider's own object.</summary>
public class KV_ImpactHandler : Component
{
    public enum Type
    {
        Impact,
        Shot,

        /// <summary>Every explosion.</summary>
        Mine,
    }

    /// <summary>A hit. Senders reuse one record, so a receiver copies what it wants to keep.</summary>
    public struct Data
    {
        public Vector3 pos;
        public Vector3 dir;
        public float impVal;
        public float explosionRad;
        public KV_Control from;
        public Type type;

        /// <summary>A receiver clears it to keep the sender from pushing the body too.</summary>
        public bool needBodyImpulce;

        public KV_Control whoDidIt;

        /// <summary>A receiver clears it when it plays a hit effect of its own.</summary>
        public bool isNeedDefParticles;
    }

    public virtual void Impact(ref Data data) { }
}
