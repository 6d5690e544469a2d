/*
 * Holds a sticker's placement and look, which are saved and cloned, beside drawing state that is
 * neither. PrepareMaterial derives that state from the sprite and colour, and has to run before
 * each draw. SaveLoad uses one list of fields for both directions and branches only for the
 * sprite.
 */
namespace Tarnwick.Game;

public sealed partial class KV_CarPaintItems
{
    /// <summary>One sticker: a picture projected onto the body through a box in the car's own space.</summary>
    public sealed class Item
    {
        public Vector3 pos;

        /// <summary>Euler angles in degrees.</summary>
        public Vector3 rot;

        /// <summary>Half the box's height.</summary>
        public float size = 1;

        /// <summary>Stretches the picture's own width.</summary>
        public float acpect = 1;

        /// <summary>Half the box's depth.</summary>
        public float depth = 0.5f;

        public bool isSymetry;
        public bool isFlipX;
        public bool isFlipY;
        public Sprite sprite;
        public Color color = Color.White;
        /// <summary>
        /// Width over height of the picture; 0 until PrepareMaterial has met a sprite.
        /// </summary>
        [NotCopied] public float texAcpect;
        [NotCopied] public Material usedMat;

        /// <summary>The picture last put into <see cref="usedMat"/>.</summary>
        [NotCopied] public Sprite usedSpriteMat;

        internal Item WithoutDrawingState()
        {
            // The copy is shallow. If it kept usedMat, both stickers would draw with one material,
            // and a colour set for one would show on the other.
            var clone = (Item)MemberwiseClone();
            (clone.texAcpect, clone.usedMat, clone.usedSpriteMat) = (0, null, null);
            return clone;
        }

        internal void PrepareMaterial(Shader shader)
        {
            usedMat ??= new Material(shader, "CarPaint.Item");
            // The texture is compared too because Remove drops usedMat but leaves usedSpriteMat:
            // if the item is drawn again, its new material still needs the picture.
            if (sprite != null && (sprite != usedSpriteMat || usedMat.MainTexture != sprite.Texture))
            {
                usedMat.MainTexture = sprite.Texture;
                // A sprite may be just a part of its texture, so offset and scale narrow the
                // material to that part.
                usedMat.MainOffset = sprite.Uv.Min;
                usedMat.MainScale = sprite.Uv.Size;
                usedSpriteMat = sprite;
                texAcpect = sprite.GetSizeAcpect();
            }
            usedMat.Color = color;
        }

        internal void SaveLoad(XmlElement record)
        {
            record.Vec3("pos", ref pos);
            record.Vec3("rot", ref rot);
            record.Float("size", ref size, 1);
            record.Float("acpect", ref acpect, 1);
            record.Color("color", ref color);
            record.Bool("isSymetry", ref isSymetry, false);
            record.Bool("isFlipX", ref isFlipX, false);
            record.Bool("isFlipY", ref isFlipY, false);
            if (record.isNowSave())
            {
                record.SetString("sprite.name", sprite?.Name ?? "");
            }
            else
            {
                // Only the name is stored, so the picture must still be found under that name when
                // the car is loaded.
                sprite = KV_Game_Resources.FindByName<Sprite>(record.GetString("sprite.name", ""));
            }
        }
    }
}
