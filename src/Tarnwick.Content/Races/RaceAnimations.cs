/*
 * Builds the screens that play before and after a race, with their timing held in animation clips.
 * The start clip darkens the view, has the race loaded while nothing can be seen, counts down,
 * then hands over to a separate "go" screen and finishes itself. The finish screen waits until its
 * animator's isWon parameter picks one of two banners. Clip and layout meet only through element
 * names such as "Digit" or "Lamp 0", so a name changed in one place has to be changed in the
 * other.
 */
namespace Tarnwick.Content;

/// <summary>The countdown before a race and the banners after it.</summary>
static class RaceAnimations
{
    // Seconds. The view is dark from Blackout to Dawn, while the cars are put on the grid.
    const float Blackout = 0.35f;
    const float Dawn = 0.6f;
    const float CountFrom = 1;
    const float Beat = 0.9f;
    const int Beats = 3;
    const float GoSeconds = 1;

    // Longer than the delay of a time race's advert, which is called on an object that this animation removes.
    const float FinishSeconds = 3.8f;

    /// <summary>
    /// One entry per beat, indexed by BeatAt; a change of Beats needs as many digits here.
    /// </summary>
    static readonly string[] Digits = ["3", "2", "1"];
    static readonly Color Green = Color.Hex(0x3FDC6B);
    static readonly Color Unlit = Color.White.WithAlpha(0.12f);

    public static KV_RaceAnim BuildStart()
    {
        const float Length = CountFrom + Beats * Beat;

        var screen = Kit.ViewScreen("Race start");
        screen.Shape("Blackout", Theme.Night.WithAlpha(0));
        var card = screen.Box("Card").Hidden();
        var title = card.Panel().At(Anchor.Top, 0, 22, 380, 74);
        title.Label("Race.Goal", 28, font: Font.Bold).At(Anchor.Top, 0, 7, 356, 36).Name = "Title";
        title.Label("Race.Goal", Theme.SmallSize, color: Theme.Muted).At(Anchor.Bottom, 0, 9, 356, 22).Name = "Goal";
        AddSignal(card, Unlit).Text("Digit", "", 110, font: Font.Bold).Shadow = 0.6f;
        Sounds.Attach(screen.Owner, Sounds.CountdownBeep);

        var go = BuildGo();
        // The blackout's alpha is one ramp less another: at 0.8 s it is 1 - 0.5 = 0.5, and at 1 s
        // it is back to 0. The race is loaded at 0.35 s, the moment the view is fully dark, so the
        // cars are not seen jumping to the grid. Digits appear at 1, 1.9 and 2.8 s, each with its
        // own pop since the beat's start is taken off the time, and the cars are released at 1 + 3
        // * 0.9 = 3.7 s.
        var clip = new AnimationClip("Countdown", Length)
            .Drive<UiImage>("Blackout", (dark, time) => dark.Alpha = Rise(time, 0, Blackout) - Rise(time, Dawn, CountFrom))
            .Drive<UiText>("Digit", (digit, time) => digit.Text = time < CountFrom ? "" : Digits[BeatAt(time)])
            .Scale("Digit", time => new Vector3(Pop(time - CountFrom - BeatAt(time) * Beat)))
            .At<KV_RaceAnim>(Blackout, BuildRaceAndNameIt)
            .At<KV_RaceAnim>(Length, start => Release(start, go));
        foreach (int beat in Enumerable.Range(0, Beats))
        {
            // Declared inside the loop, so that each lamp's function captures its own moment. A
            // lamp that has lit stays lit; its colour follows from the time alone, so a replay
            // starts unlit again.
            float moment = CountFrom + beat * Beat;
            clip.At<SoundSource>(moment, beep => beep.Play());
            clip.Drive<UiImage>($"Lamp {beat}", (lamp, time) => lamp.Color = time < moment ? Unlit : Theme.Danger);
        }

        return Animated(screen, AnimationController.Playing(clip));
    }

    public static KV_RaceAnim BuildFinish()
    {
        var screen = Kit.ViewScreen("Race finish");
        var controller = new AnimationController();
        // The state has no clip: nothing shows while isWon is neither 1 nor -1.
        var waiting = controller.Base.Add("Waiting");
        waiting.To(controller.Base.Add("Won", AddBanner(screen, "Won", RaceColors.Lap, Sounds.Win))).When("isWon", 1);
        waiting.To(controller.Base.Add("Lost", AddBanner(screen, "Lost", Theme.Danger, Sounds.Lose))).When("isWon", -1);
        return Animated(screen, controller);
    }

    /// <summary>The start animation is removed as it releases the cars, so the green light is an animation of its own.</summary>
    static KV_RaceAnim BuildGo()
    {
        var screen = Kit.ViewScreen("Race go");
        var word = AddSignal(screen, Green).Label("Race.Go", 100, color: Green, font: Font.Bold);
        (word.Name, word.Shadow) = ("Word", 0.6f);
        Sounds.Attach(screen.Owner, Sounds.CountdownGo);
        // Stays at full strength for 0.6 s, then fades, half gone at 0.8 s, and finishes when it
        // can no longer be seen.
        return Animated(screen, AnimationController.Playing(new AnimationClip("Go", GoSeconds)
            .Scale("Word", time => new Vector3(Pop(time)))
            .Drive<Canvas>("", (canvas, time) => canvas.Opacity = 1 - Rise(time, GoSeconds * 0.6f, GoSeconds))
            .At<KV_RaceAnim>(GoSeconds, signal => signal.Finish())));
    }

    static void BuildRaceAndNameIt(KV_RaceAnim start)
    {
        start.StartLoadLevel();
        // Read only once StartLoadLevel has been called. A lap race goes before a time race; with
        // neither, the card stays hidden, and the digits and lamps within it too.
        Component? raceEvent = KV_Race.me != null ? KV_Race.me.fromEvent : KV_RaceTime.me != null ? KV_RaceTime.me.eventTr : null;
        if (raceEvent != null)
        {
            var card = start.Transform.Find("Card")!;
            card.Owner.SetActive(true);
            card.FindDeep("Title")!.Get<KV_CityLocalize>()!.text = raceEvent.Name;
            card.FindDeep("Goal")!.Get<KV_CityLocalize>()!.text = raceEvent is KV_EventRace ? "Race.Goal" : "Race.TimeGoal";
        }
    }

    static void Release(KV_RaceAnim start, KV_RaceAnim go)
    {
        // The built "go" screen serves as a template, copied for each start. The copy goes beside
        // the start screen, not inside it, so that it outlives the Finish below.
        var signal = go.Copy(start.Transform.Parent);
        // The green light's sound follows the countdown's: if that source is disabled, the copy is
        // not told to play.
        if (start.Get<SoundSource>()!.Enabled)
        {
            signal.Get<SoundSource>()!.Play();
        }

        start.Finish();
    }

    /// <summary>Adds the row of starting lights and returns the place under it, for a digit or a word.</summary>
    static UiRect AddSignal(SceneElement parent, Color lamps)
    {
        var housing = parent.Panel("Lights", 26).At(Anchor.Top, 0, 106, 152, 52);
        for (int lamp = 0; lamp < Beats; lamp++)
        {
            // Offsets of -48, 0 and 48 centre a row of exactly three; another number of beats
            // needs a new formula and a wider housing.
            housing.Shape($"Lamp {lamp}", lamps, 18).At(Anchor.Center, (lamp - 1) * 48, 0, 36, 36);
        }

        return parent.Box("Count").At(Anchor.Top, 0, 160, 420, 130);
    }

    static AnimationClip AddBanner(Canvas screen, string result, Color color, Sound fanfare)
    {
        var banner = screen.Panel(result).At(Anchor.Center, 0, -96, 520, 150).Hidden();
        // Puts the pivot in the middle, so that the pop scales the banner about its centre and not
        // from an edge.
        banner.Rect.Pivot = new Vector2(0.5f);
        AddChequers(banner.Box("Top").At(Anchor.Top, 0, 12, 480, 16), color);
        AddChequers(banner.Box("Bottom").At(Anchor.Bottom, 0, 12, 480, 16), color);
        banner.Label($"Race.{result}", 56, color: color, font: Font.Bold).At(Anchor.Top, 0, 32, 480, 62);
        banner.Label($"Race.{result}Note", Theme.BodySize).At(Anchor.Bottom, 0, 32, 480, 26);
        // The banner is hidden until its clip activates it, and that also starts the fanfare, so
        // only the chosen result is heard.
        Sounds.Attach(banner.Owner, fanfare, playOnEnable: true);
        return new AnimationClip(result, FinishSeconds)
            .Drive<UiRect>(result, (shown, _) => shown.Owner.SetActive(true))
            .Scale(result, time => new Vector3(Pop(time)))
            .Drive<Canvas>("", (canvas, time) =>
                canvas.Opacity = Rise(time, 0, 0.15f) - Rise(time, FinishSeconds - 0.4f, FinishSeconds))
            .At<KV_RaceAnim>(FinishSeconds, finish => finish.Finish());
    }

    static void AddChequers(UiRect strip, Color color)
    {
        // Two rows fill the strip: a height of 16 gives squares of 8, 60 of them over a width of
        // 480, alternately up and down. The strip needs its size before this call, as with a
        // height of zero the loop would not end.
        float square = strip.SizeDelta.Y / 2;
        for (int column = 0; column < strip.SizeDelta.X / square; column++)
        {
            strip.Shape("Square", color).At(Anchor.TopLeft, column * square, column % 2 * square, square, square);
        }
    }

    static KV_RaceAnim Animated(Canvas screen, AnimationController controller)
    {
        screen.With(new Animator { Controller = controller });
        return screen.With(new KV_RaceAnim());
    }

    /// <summary>
    /// The clamp keeps the index within Digits at both ends: before the count it gives 0, and at
    /// 3.7 s the division gives 3, which is held to 2. At 2 s it gives 1, the digit "2".
    /// </summary>
    static int BeatAt(float time) => Math.Clamp((int)((time - CountFrom) / Beat), 0, Beats - 1);

    /// <summary>
    /// The fades count on this staying 0 before from and 1 after to; otherwise a difference of two
    /// ramps would not hold level between them.
    /// </summary>
    static float Rise(float time, float from, float to) => Maths.InverseLerp(from, to, time);

    /// <summary>The scale of something that appeared so many seconds ago: it lands from half as large again.</summary>
    static float Pop(float age) => 1 + 0.5f * MathF.Pow(1 - Rise(age, 0, 0.25f), 3);
}
