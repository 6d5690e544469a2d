namespace Tarnwick.Game;

/// <summary>A start or finish animation on one player's view; its marked frames call back into the race.</summary>
public sealed class KV_RaceAnim : Component
{
    public delegate void CallBack();

    public delegate void CallBackInput(KV_InputControl input);

    /// <summary>The racer whose finish this is; none for a start animation.</summary>
    public KV_InputControl input;

    public CallBack StartLoadCallBack;
    public CallBackInput FinishAnimCallBack;
    public Canvas canvas;

    public void StartLoadLevel() => StartLoadCallBack?.Invoke();

    public void Finish()
    {
        FinishAnimCallBack?.Invoke(input);
        Owner.Remove();
    }

    protected override void OnCreate()
    {
        canvas = GetInChildren<Canvas>();
        KV_Game_VR.ApplyNoZTestMat(Transform);
    }

    protected override void OnFrame() => KV_Game_VR.UpToVr(canvas, false);
}
