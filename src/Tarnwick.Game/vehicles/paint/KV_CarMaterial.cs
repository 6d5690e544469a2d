namespace Tarnwick.Game;

/// <summary>A car's own paint: the colour, metal and gloss of its body and wheels, and its livery.</summary>
public sealed class KV_CarMaterial : Component, KV_SaveLoad, KV_RandomView
{
    /// <summary>A roll of 0 to 99 above this gives a random look a livery.</summary>
    const int PlainRolls = 90;

    /// <summary>The shader switch that reads the body's picture; without it plain paint does not pay for the read.</summary>
    public const string ShowsPicture = "LIVERY";

    public Mat body = new();
    public Mat wheel = new();
    public Texture texture;

    /// <summary>The liveries on offer. The first slot may be empty, for plain paint.</summary>
    public Texture[] textures = [];

    public KV_CarPaintItems paintItems;

    public void Apply()
    {
        body.Apply(paintItems != null && paintItems.isNeedUse() ? paintItems.textureRt : texture, useTex: true);
        wheel.Apply(null, useTex: false);
    }

    public void ChangeView()
    {
        body.color = KV_CarColorGenerator.Generate();
        body.Mettalic = KV_mRandom.Range(0.3f, 0.8f);
        body.Gloss = KV_mRandom.Range(0.3f, 0.8f);
        texture = null;
        if (paintItems != null)
        {
            paintItems.SetUsed(false);
        }
        if (textures.Length > 1 && SharedRandom.Range(0, 100) > PlainRolls)
        {
            PickTexture();
        }
        Apply();
    }

    public void RandomTextureIfPossible()
    {
        if (textures.Length > 1)
        {
            PickTexture();
            Apply();
        }
    }

    public void SetTextureName(string name)
    {
        texture = name.Length == 0 ? null : Array.FindLast(textures, slot => slot?.Name == name) ?? texture;
        Apply();
    }

    public void SaveLoad(XmlElement xml, bool isSave)
    {
        xml.NowSave(isSave);
        var record = xml.Child("CarMaterial");
        body.SaveLoad(record.Child("Body"));
        wheel.SaveLoad(record.Child("Wheels"));
        if (isSave)
        {
            record.SetString("Texture", texture?.Name ?? "");
        }
        else
        {
            SetTextureName(record.GetString("Texture", ""));
        }
    }

    protected override void OnStart()
    {
        paintItems = Get<KV_CarPaintItems>();
        body.usedMatreial = body.mat?.Copy();
        wheel.usedMatreial = wheel.mat?.Copy();
        Apply();
        foreach (var renderer in GetAllInChildren<MeshRenderer>())
        {
            renderer.SharedMaterials = Array.ConvertAll(renderer.SharedMaterials, shared =>
                shared == body.mat ? body.usedMatreial : shared == wheel.mat ? wheel.usedMatreial : shared);
        }
    }

    void PickTexture()
    {
        texture = textures[SharedRandom.Range(textures[0] == null ? 1 : 0, textures.Length)];
        if (texture != null)
        {
            body.color = Color.White;
        }
    }

    /// <summary>The look of the body or of the wheels.</summary>
    public sealed class Mat
    {
        const float HighestGloss = 0.98f;

        static readonly PropertyId MetalProperty = "_Mettalic";
        static readonly PropertyId GlossProperty = "_Gloss";

        /// <summary>The material that the template's meshes share.</summary>
        public Material mat;

        public Color color;
        public float Mettalic = 0.3f;
        public float Gloss = 0.6f;

        /// <summary>This car's own copy of <see cref="mat"/>.</summary>
        public Material usedMatreial;

        public void Apply(Texture texture, bool useTex)
        {
            if (usedMatreial == null)
            {
                return;
            }
            usedMatreial.Color = color;
            if (useTex)
            {
                usedMatreial.MainTexture = texture;
                if (usedMatreial.Shader.Switches.Contains(ShowsPicture))
                    usedMatreial.SetSwitch(ShowsPicture, texture != null);
            }
            usedMatreial.SetFloat(MetalProperty, Mettalic).SetFloat(GlossProperty, MathF.Min(Gloss, HighestGloss));
        }

        internal void SaveLoad(XmlElement record)
        {
            record.Float("Mettalic", ref Mettalic, 0);
            record.Float("Gloss", ref Gloss, 0);
            record.Color("Color", ref color);
        }
    }
}
