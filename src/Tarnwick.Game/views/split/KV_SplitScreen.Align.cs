namespace Tarnwick.Game;

public sealed partial class KV_SplitScreen
{
    /// <summary>Lays out up to four rectangles that are anchored and pivoted at their top-left corners.</summary>
    public sealed class Align
    {
        public UiRect[] splits = new UiRect[MaxViews];
        public float w, h;

        public void Do(int c)
        {
            for (int i = 0; i < splits.Length; i++)
                splits[i]?.Owner.SetActive(i < c);
            float halfW = w / 2, halfH = h / 2;
            switch (c)
            {
                // Two players face each other across a phone, so each view is turned towards its own edge.
                case 2 when KV_Platform.isMobile():
                    Place(0, halfW, 0, h, halfW, degrees: -90);
                    Place(1, halfW, -h, h, halfW, degrees: 90);
                    break;
                case 2:
                    Place(0, 0, 0, w, halfH);
                    Place(1, 0, -halfH, w, halfH);
                    break;
                case 3 or 4:
                    Place(0, 0, 0, halfW, halfH);
                    Place(1, halfW, 0, halfW, halfH);
                    Place(2, 0, -halfH, c == 3 ? w : halfW, halfH);
                    Place(3, halfW, -halfH, halfW, halfH);
                    break;
                default:
                    Place(0, 0, 0, w, h);
                    break;
            }
        }

        void Place(int index, float x, float y, float width, float height, float degrees = 0)
        {
            if (splits[index] == null)
                return;
            splits[index].Transform.LocalRotation = Quaternion.Euler(0, 0, degrees);
            splits[index].SetPosSize(x, y, width, height);
        }
    }
}
