/*
 * Turns picture choices into engine state. Setting a choice stores its text, and Apply then either
 * writes the position of that text in its list to the static Quality object or tells the views to
 * refresh through RelayViews. The preset sits above the others: its SetValue pushes a text into
 * each value it governs through the shared me.render, so the settings root must have its render
 * group assigned before a preset is set. Render calls several of the Apply methods again whenever
 * it restores the quality level.
 */
namespace Tarnwick.Game;

public sealed partial class KV_SettingsValues
{
    public sealed partial class Render
    {
        /// <summary>The preset, which sets most other picture values.</summary>
        public sealed class KV_Quality : Value
        {
            public readonly string[] TypeStr = ["Fast", "Good", "Beautiful", "Fantastic"];
            public Types type = Types.Good;
            /// <summary>
            /// While true, SetValue applies the preset even if the type stays the same. Without it
            /// the default Good would equal the initial type and its dependent values would never
            /// be set.
            /// </summary>
            public bool firstTime = true;

            public enum Types { Fast, Good, Beautiful, Fantastic, Unknown }

            /// <summary>
            /// Needs one of the first four types, since TypeStr has no text for Unknown. SetValue
            /// keeps to this by turning an unlisted text into Good.
            /// </summary>
            public override string GetValue() => TypeStr[(int)type];

            public override void SetValue(string val)
            {
                var chosen = TypeStr.Contains(val) ? (Types)Array.IndexOf(TypeStr, val) : Types.Good;
                // Choosing the preset in force again must not run ApplyPreset, which would
                // overwrite values the player has since changed one by one.
                if (chosen == type && !firstTime)
                    return;

                (type, firstTime) = (chosen, false);
                // This level is only in force until the countdown set on the next line ends and
                // Render.RestoreQuality writes the level of the chosen type.
                Quality.Level = 1;
                me.render.needSetBackRenderQuality = QualityRestoreSteps;
                ApplyPreset(me.render);
            }

            public override void Init(KV_MenuButton it) => Offer(it, TypeStr);

            public override void ToDef()
            {
                firstTime = true;
                SetValue(KV_Platform.isOS() && KV_Help_Settings_iOS.isFastDevice() ? "Beautiful" : "Good");
            }

            void ApplyPreset(Render render)
            {
                bool rich = type >= Types.Beautiful;
                render.vSync.SetValue("false");
                if (KV_Settings.isLowMemory())
                    render.textures.SetValue("Half Size");
                if (type != Types.Fast)
                    render.anisotropic.SetValue(type == Types.Fantastic ? "ForceOn" : "ByTexture");
                render.distanceView.SetValue("0");
                render.animation.SetValue("Normal");
                render.reflection.SetValue(rich ? "true" : "false");
                // The type doubles as an index into the SSAO texts: Fast gives Off, Good gives
                // Low, Beautiful gives Medium and Fantastic gives High. On mobile index 0 keeps it
                // Off whatever the preset.
                render.ssao.SetValue(SSAO.Types[KV_Platform.isMobile() ? 0 : (int)type]);
                render.colorCorrection.SetValue(rich ? "High" : "Medium");
            }
        }

        public sealed class Textures() : ChoiceValue(sizes, "Full Size")
        {
            public static readonly string[] sizes = ["Full Size", "Half Size"];

            /// <summary>
            /// Low memory overrules the player, the preset and the stored text alike, which is why
            /// Init hides the button in that case.
            /// </summary>
            public override void SetValue(string val) => base.SetValue(KV_Settings.isLowMemory() ? "Half Size" : val);

            public override void Init(KV_MenuButton it)
            {
                base.Init(it);
                it.SetActive(KV_Platform.isOS() && !KV_Settings.isLowMemory());
            }

            public override void Apply()
            {
                if (KV_Platform.isOS())
                    Quality.TextureMipLimit = index;
            }
        }

        public sealed class Anisotropic() : ChoiceValue(Types, "ByTexture")
        {
            public static readonly string[] Types = ["Disable", "ByTexture", "ForceOn"];

            /// <summary>
            /// The index is cast straight to the engine's enum, so the order of Types has to follow
            /// that enum.
            /// </summary>
            public override void Apply() => Quality.Anisotropy = (Anisotropy)index;
        }

        /// <summary>How much further than usual detail reaches, in percent of the slider.</summary>
        public sealed class DistanceView : Value
        {
            public static float alpha;

            public int val;

            /// <summary>
            /// Negative values count as 0, but nothing caps the upper end: 150 gives 1.5.
            /// </summary>
            public float GetAlpha() => Math.Max(val, 0) / 100f;

            public override string GetValue() => val.ToStored();

            public override void SetValue(string text)
            {
                val = text.ToIntFafe();
                Apply();
            }

            public void Apply()
            {
                alpha = GetAlpha();
                // A slider at 0 gives a bias of 2, at 50 it gives 3.5 and at 100 it gives 5. If
                // the engine already has that bias, the search through the scene for views is
                // skipped.
                float bias = 2 + 3 * alpha;
                if (bias == Quality.LodBias)
                    return;

                Quality.LodBias = bias;
                foreach (var view in Scene.FindAll<KV_DistanceView>(includeInactive: true))
                    view.UpLoadBias();
            }
        }

        public sealed class Animation() : ChoiceValue(Types, "Normal")
        {
            public static readonly string[] Types = ["Low", "Normal"];

            public override void Apply() => Quality.Skinning = (SkinQuality)index;
        }

        public sealed class Reflection : BoolValue
        {
            public override void Init(KV_MenuButton it) => it.SetActive(false);

            protected override void Apply()
            {
                if (KV_WaterSettings.me != null)
                    KV_WaterSettings.me.UpQuality();
            }
        }

        public sealed class SSAO() : ChoiceValue(Types, "Medium")
        {
            public static readonly string[] Types = ["Off", "Low", "Medium", "High"];

            public bool isEnabled => index > 0;

            /// <summary>
            /// Off and Low both give 0, Medium gives 1 and High gives 2, so isEnabled is needed to
            /// tell Off from Low.
            /// </summary>
            public int GetSamples() => Math.Max(index - 1, 0);

            public override void Apply() => RelayViews();
        }

        public sealed class ColorCorrection() : ChoiceValue(TypeStr, "High")
        {
            public static readonly string[] TypeStr = ["Off", "Medium", "High"];

            public enum Types { Off, Medium, High }

            /// <summary>
            /// Valid only while the enum lists its members in the order of TypeStr.
            /// </summary>
            public Types type => (Types)index;

            public override void Apply() => RelayViews();

            /// <summary>
            /// Runs after the preset's ToDef because this value joins later, so on mobile Medium
            /// replaces the High that a rich preset has just set. Elsewhere the preset's choice
            /// stands.
            /// </summary>
            public override void ToDef()
            {
                if (KV_Platform.isMobile())
                    SetValue("Medium");
            }
        }

        public sealed class DefferedRendering : BoolValue
        {
            public override bool isOn
            {
                // The state lives in KV_Settings, so a change made there is also what gets saved.
                get => KV_Settings.isDefferedRendering;
                protected set => KV_Settings.isDefferedRendering = value;
            }

            public override void Init(KV_MenuButton it) => it.SetActive(!KV_Platform.isOS());

            public override void ToDef()
            {
                if (KV_Platform.isMobile())
                    SetValue("true");
            }

            protected override void Apply() => RelayViews();
        }
    }
}
