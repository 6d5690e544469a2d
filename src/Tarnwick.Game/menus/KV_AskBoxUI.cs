/*
 * Asks a question by copying a template into the view of the given player. Show fills and
 * activates the copy; Yes and Cansel both end in Answer, which records the choice, calls back and
 * removes the box.
 */
namespace Tarnwick.Game;

/// <summary>A yes-or-cancel question in one player's view. The callback is called once; then the box goes.</summary>
public sealed class KV_AskBoxUI : Component
{
    public static int createdCount;

    public KV_CityLocalize msg;
    public KV_MenuButton firstBut;
    public UiRect panel;
    public bool isYes;
    public bool isCansel;
    public Result result;
    public Canvas canvas;

    public delegate void Result(KV_AskBoxUI box);

    public static KV_AskBoxUI Show(KV_InputControl input, string msgTxt, Result setCallBack)
    {
        var box = KV_Tarnwick.me.ui.askBoxUI.Copy(input.rectUI.Transform);
        box.result = setCallBack;
        box.msg.text = msgTxt;
        // Needed because OnCreate deactivates the box.
        box.Owner.SetActive(true);
        box.firstBut.MakeActive(false);
        return box;
    }

    public void Yes() => Answer(ref isYes);

    public void Cansel() => Answer(ref isCansel);

    protected override void OnCreate()
    {
        createdCount++;
        KV_Game_Cursor.CheckState();
        canvas = Get<Canvas>();
        KV_Game_VR.ApplyNoZTestMat(Transform);
        Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        KV_Game_VR.UpToVr(canvas, false);
        KV_Game_VR.UpCursorPos(panel, Transform.Rotation);
    }

    protected override void OnRemove()
    {
        (result, msg) = (null, null);
        createdCount--;
        KV_Game_Cursor.CheckState();
    }

    void Answer(ref bool answer)
    {
        // The first answer wins; a second press, or one made from within the callback, is ignored.
        if (isYes || isCansel)
            return;

        // Set before the callback, which receives only the box and reads isYes or isCansel to
        // learn the answer.
        answer = true;
        result?.Invoke(this);
        Owner.Remove();
    }
}
