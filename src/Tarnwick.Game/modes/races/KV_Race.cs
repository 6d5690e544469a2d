namespace Tarnwick.Game;

/// <summary>The running lap race: builds the grid, keeps the order, and reports the result when its last player leaves.</summary>
public sealed partial class KV_Race : Component
{
    /// <summary>A player wins by finishing among this many first.</summary>
    public const int WinningPlaces = 3;

    public const int Prize = 5000;

    public static KV_Race me;
    public static bool isFinalLap;

    /// <summary>The best total progress of a player, in metres.</summary>
    public static float complite_player;

    /// <summary>That player's progress within the lap, in metres.</summary>
    public static float complite_player_CurLap;

    /// <summary>Game time in ms at which the racers were released; 0 until then.</summary>
    public static float time_start_race;

    public readonly List<KV_AI_Trassa> trasses = [];
    public readonly List<KV_InputControl> racers = [];
    public KV_AI_Trassa trassa_select;
    public KV_EventRace fromEvent;
    public bool isWon;

    // Players whose race ended before the finish line; they drop to the back rather than count as first home.
    readonly HashSet<KV_InputControl> retired = [];
    Comparison<KV_InputControl> order;

    public void Init(KV_EventRace raceEvent)
    {
        fromEvent = raceEvent;
        me = this;
        complite_player_CurLap = 0;
        complite_player = 0;
        isFinalLap = false;
        time_start_race = 0;
        KV_RaceSettings.me.PlayStart(StartLoad, FinishAnim);
    }

    /// <summary>The end of a start animation (no input) or of one racer's finish animation.</summary>
    public static void FinishAnim(KV_InputControl input)
    {
        if (me == null)
        {
            return;
        }

        if (input == null)
        {
            me.BeginRace();
        }
        else
        {
            me.AnimFinished(input);
        }
    }

    public void BeginRace()
    {
        if (time_start_race > float.Epsilon)
        {
            return;
        }

        time_start_race = KV_CityTime.Game;
        foreach (var racer in racers)
        {
            racer.isInputBlocked = false;
        }
    }

    /// <summary>Ends the race for one player.</summary>
    public void Finish(KV_InputControl input, bool won)
    {
        var driver = input.ai.GetAiRacing();
        if (driver == null || driver.is_finish)
        {
            return;
        }

        driver.is_finish = true;
        if (!won && driver.lap_complite < trassa_select.lap_count)
        {
            retired.Add(input);
        }

        isWon |= won;
        KV_RaceSettings.me.FinishAnim(isWon, input, FinishAnim);
        KV_RaceSettings.me.ShowRaceOverEventLater();
    }

    public void AnimFinished(KV_InputControl input)
    {
        DeInitInput(input);
        racers.Remove(input);
        ChackWillDelete();
    }

    /// <summary>Removes the race once no player is left in it.</summary>
    public void ChackWillDelete()
    {
        if (!racers.Exists(static racer => racer != null && racer.isUser() && racer.splitItem is { isUsed: true }))
        {
            Owner.Remove();
        }
    }

    /// <summary>Takes a racer out of the race. A player drives on; a rival's car is left standing.</summary>
    public void DeInitInput(KV_InputControl input)
    {
        if (input.ui.race != null)
        {
            input.ui.race.Owner.Remove();
        }

        input.ui.race = null;
        input.ai.DeInitRacing();
        var car = input.current;
        if (car != null && car.Get<KV_CarToFire>() is { } targeting)
        {
            targeting.Remove();
        }

        if (input.type == KV_InputControl.Type.Ai)
        {
            DismissRival(input);
        }
    }

    protected override void OnFrame()
    {
        if (time_start_race <= float.Epsilon)
        {
            return;
        }

        if (Application.IsDevelopment && Input.WentDown(Key.Q))
        {
            FinishAllPlayers();
        }

        UpdateOrder();
        ChackWillDelete();
    }

    protected override void OnRemove()
    {
        Log.Info($"EventRace: isWon: {isWon}");
        racers.FindAll(racer => racer != null).ForEach(DeInitInput);
        trasses.FindAll(route => route != null).ForEach(route => route.DestroySelf());
        racers.Clear();
        trasses.Clear();
        KV_CachObj.me.AllByTypeReturnToCach<KV_BonusBox>();
        if (fromEvent != null)
        {
            fromEvent.CompliteEvent(isWon);
        }

        if (isWon)
        {
            KV_Money.Add(Prize, "win race");
        }

        trassa_select = null;
        me = null;
        KV_MusicPlayer.CheckNeedMusic();
    }

    static void DismissRival(KV_InputControl input)
    {
        if (input.current is KV_CarControl car)
        {
            foreach (var weapon in car.weapones.ToArray())
            {
                weapon.DestroyAfterRace();
            }

            // The car would otherwise drive on with the pedals as its driver left them.
            car.ph_car.user_input.PlayerExit();
        }

        input.SetCurrent(null);
        input.Owner.Remove();
    }

    void FinishAllPlayers()
    {
        for (int i = 0; KV_SplitScreen.GetUserInputByIndex(i) is { } player; i++)
        {
            if (player.ai.isAiRacing())
            {
                Finish(player, player.ai.GetAiRacing().pos_index < WinningPlaces);
            }
        }
    }

    void UpdateOrder()
    {
        racers.Sort(order ??= CompareRacers);
        int place = 0;
        foreach (var racer in racers)
        {
            if (!racer.ai.isAiRacing())
            {
                continue;
            }

            racer.ai.GetAiRacing().pos_index = place++;
            if (racer.ui.race != null)
            {
                racer.ui.race.SetPos(place, racers.Count);
            }

            if (racer.current != null)
            {
                racer.current.UpdateBBOX();
            }
        }
    }

    int CompareRacers(KV_InputControl a, KV_InputControl b) =>
        IsRanked(a) && IsRanked(b) ? a.ai.GetAiRacing().SortForRace(b.ai.GetAiRacing()) : IsRanked(b).CompareTo(IsRanked(a));

    bool IsRanked(KV_InputControl racer) => racer.ai.isAiRacing() && !retired.Contains(racer);
}
