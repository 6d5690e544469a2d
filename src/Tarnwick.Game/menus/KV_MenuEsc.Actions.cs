/*
 * Carries out the choices of the pause menu, mostly by a single call on a static manager such as
 * KV_Weather, KV_SplitScreen or KV_Money. LoadGame and EditTouches leave through BackToGame, while
 * PhotoMode removes the menu itself.
 */
namespace Tarnwick.Game;

// What the menu's template binds to its buttons.
public sealed partial class KV_MenuEsc
{
    const int QuitDelayMs = 1500;

    public void UpTimeWeather() => KV_Weather.MakeCurrentByName(timeWeather.GetValue());

    public void PhotoMode()
    {
        // The camera comes first because OnRemove puts the pause state back when KV_FlyCamera.me
        // is null.
        KV_FlyCamera.Create(true);
        Owner.Remove();
    }

    public void Exit() => Application.Quit();

    public void LoadGame() => BackToGame();

    public void Split_ChangeCount(KV_MenuSettingText txt)
    {
        // The choices are narrowed before the value is read.
        if (KV_Platform.isMobile())
            txt.values = ["1", "2"];
        int count = txt.GetValue().ToIntFafe();
        // Arranges the preview rectangles inside splitRoot; the next line sets the count of the
        // real split screen.
        new KV_SplitScreen.Align { splits = splits, w = splitRoot.Width, h = splitRoot.Height }.Do(count);
        KV_SplitScreen.me.count = count;
    }

    public void AddMoney1() => AddMoney(35_000);

    public void AddMoney2() => AddMoney(150_000);

    public void AddMoney3() => AddMoney(500_000);

    public void AddMoney4() => AddMoney(2_000_000);

    public void WaitQuit()
    {
        if (KV_Platform.isMobile())
            return;

        Time.Sleep(QuitDelayMs);
        Application.Quit();
    }

    /// <summary>The defaults apply from the next start.</summary>
    public void RemoveSettingSaves() => StoredSettings.Delete(KV_SettingsValues.StoredName);

    public void EditTouches()
    {
        var input = KV_InputControl.GetFirstUser();
        input.splitItem.UpTouchsIfNeed(true);
        input.touchs.StartEdit();
        BackToGame();
    }

    static void AddMoney(int amount) => KV_Money.Add(amount, "menu");
}
