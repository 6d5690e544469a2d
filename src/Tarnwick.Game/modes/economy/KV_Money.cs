namespace Tarnwick.Game;

/// <summary>The money that all local players share. It is stored after every change.</summary>
public static class KV_Money
{
    const string Key = "M";
    const int StartingBalance = 6000;

    public static int value;
    public static bool isInit;

    public static int Count
    {
        get
        {
            Init();
            return value;
        }
    }

    public static void Init()
    {
        if (!isInit)
        {
            isInit = true;
            value = StoredSettings.HasKey(Key) ? KV_CityHelp.ToIntFafe(StoredSettings.GetString(Key)) : StartingBalance;
        }
    }

    public static void Add(int cout, string from)
    {
        Change(cout);
        var player = KV_SplitScreen.GetUserInputByIndex(0);
        if (player != null)
        {
            player.ShowPopup($"+ {KV_CityHelp.SeparateByStep(cout.ToString(), 3, " ", true)} $", 2);
        }
    }

    /// <summary>Callers compare with <see cref="Count"/> first: nothing here keeps the balance from going below zero.</summary>
    public static void Minus(int cout, string where) => Change(-(long)cout);

    public static void Save()
    {
        StoredSettings.SetString(Key, value.ToStored());
        if (KV_MenuEsc.me != null)
        {
            KV_MenuEsc.me.UpMoneyCount();
        }
    }

    static void Change(long amount)
    {
        value = int.CreateSaturating(Count + amount);
        Save();
    }
}
