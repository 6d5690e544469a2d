/*
 * Lists the current control's weapons that still have ammunition, one counter each, stacked in the
 * order of its weapones. UpRightPanel makes or reuses a counter through Get, stamps it with the
 * time of the refresh, and then removes the counters without that stamp, so weapons that ran out
 * or belong to a former control drop away.
 */
namespace Tarnwick.Game;

// The column of ammunition counters beside the map.
public sealed partial class KV_MiniMap
{
    const int RefreshFrames = 30;

    /// <summary>
    /// Matched by exact type, so a subclass of one of these would still get a counter.
    /// </summary>
    static readonly HashSet<Type> handHeld =
    [
        typeof(KV_PlayerWeaponeHand), typeof(KV_PlayerWeaponeGun), typeof(KV_PlayerWeaponeAk47), typeof(KV_PlayerWeaponeUzi),
        typeof(KV_PlayerWeaponeDetonator), typeof(KV_PlayerWeaponeBomb), typeof(KV_Chainsaw),
    ];

    /// <summary>The template of one counter.</summary>
    public UiImage rightPanel;

    public int lastUpRightPanel;
    public readonly List<RightPanel> panels = [];

    public void UpRightPanel()
    {
        // The countdown starts at 0, so the first call with a control refreshes at once, and after
        // that every 30th. It falls on without a control, and a refresh that came due meanwhile
        // runs on the first call with one.
        if (--lastUpRightPanel > 0 || input.current == null)
            return;

        lastUpRightPanel = RefreshFrames;
        int now = (int)KV_CityTime.Ms;
        float height = 0;
        foreach (var weapon in input.current.weapones)
        {
            if (weapon.itemCount <= 0 || handHeld.Contains(weapon.GetType()))
                continue;

            var counter = Get(weapon);
            counter.ShowCount();
            counter.timeUp = now;
            counter.img.Rect.AnchoredPosition = counter.img.Rect.AnchoredPosition with { Y = height };
            // Counters 40 high land at 0, 40 and 80.
            height += counter.img.Rect.Height;
        }

        // Backwards, so that RemoveAt does not shift a counter not yet checked.
        for (int i = panels.Count - 1; i >= 0; i--)
        {
            if (panels[i].timeUp == now)
                continue;

            panels[i].DestroyIt();
            panels.RemoveAt(i);
        }
    }

    /// <summary>The counter of a weapon, made on first use.</summary>
    public RightPanel Get(KV_Weapone weapon)
    {
        foreach (var counter in panels)
        {
            if (counter.w == weapon)
                return counter;
        }

        var image = rightPanel.Copy(rightPanel.Transform.Parent);
        // OnCreate leaves the template inactive, so its copy is switched on here.
        image.Owner.SetActive(true);
        image.Sprite = weapon.iconSprite;
        panels.Add(new RightPanel { w = weapon, img = image, text = image.GetInChildren<UiText>() });
        return panels[^1];
    }

    public sealed class RightPanel
    {
        public KV_Weapone w;
        public UiImage img;
        public UiText text;

        /// <summary>Wall-clock ms of the last refresh that listed the weapon.</summary>
        public int timeUp;

        (int Count, string Label) shown;

        public void DestroyIt()
        {
            img.Owner.Remove();
            (w, img, text) = (null, null, null);
        }

        internal void ShowCount()
        {
            var wanted = (w.itemCount, KV_CityLocalizationManager.me.KeyToString(w.iconText));
            // A new counter holds 0 and null, which no listed weapon matches, so its text is
            // written the first time.
            if (wanted == shown)
                return;

            shown = wanted;
            text.Text = $"{shown.Count} {shown.Label}";
        }
    }
}
