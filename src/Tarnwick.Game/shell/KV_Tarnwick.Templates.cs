namespace Tarnwick.Game;

// What the designer hands to the manager for the rest of the game to use.
public sealed partial class KV_Tarnwick
{
    public sealed class Ui
    {
        const float EscLockMs = 200;

        /// <summary>Keeps panels that float in the world from being hidden by scenery.</summary>
        public Material NoZTetMaterial;
        public KV_MiniMap miniMap;
        public KV_WeaponeSelect weaponeSelect;
        public LevelObject menuEsc;

        /// <summary>Wall time in ms until which the escape keys are ignored.</summary>
        public float lastTimeShow;
        public KV_Touchs menuTouchs;
        public LevelObject loadingPrefab;
        public KV_PopupMessage PupuMessage;
        public KV_AskBoxUI askBoxUI;

        public void SkipEsc() => lastTimeShow = KV_CityTime.Ms + EscLockMs;
    }

    /// <summary>Projectile templates; the car weapons copy the first of each.</summary>
    public sealed class Weapones
    {
        public LevelObject[] mines = [];
        public LevelObject[] rockets = [];
        public LevelObject[] bullets = [];
    }

    public sealed class DestructionCarWindows
    {
        public LevelObject medium;
        public LevelObject big;
    }

    public sealed class Destruction
    {
        public DestructionCarWindows CrashCarWindows = new();
        public LevelObject CarExplosionLow;
        public LevelObject CarExplosionHi;
    }

    public sealed class Game
    {
        /// <summary>Every view camera is a copy of this one.</summary>
        public Camera useCameraFrom;
    }

    public sealed class Materials
    {
        /// <summary>Draws nothing; it hides the player's head in first person.</summary>
        public Material empty;
    }
}
