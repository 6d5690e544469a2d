namespace Tarnwick.Game;

/// <summary>A widget that is edited in a pop-over. It has no press detection of its own; its template may add one.</summary>
public abstract class PopOverWidget<T> : KV_MenuButton where T : Component
{
    /// <summary>The open pop-over.</summary>
    [NotCopied] public T Created;

    public override void MakeActive(bool isMouseKlick)
    {
        bool opens = isSelected ? Created == null : isMouseKlick;
        base.MakeActive(isMouseKlick);
        SetSelectPanelVisible(opens);
    }

    public void SetSelectPanelVisible(bool open)
    {
        if (open && Created == null)
        {
            Created = Open();
        }
        else if (!open && Created != null)
        {
            Created.Owner.Remove();
            Created = null;
        }
    }

    /// <summary>Makes the pop-over and gives it the widget's value.</summary>
    protected abstract T Open();

    /// <summary>Takes the open pop-over's value.</summary>
    protected abstract void Follow(T popOver);

    protected T CopyOverWidget(T template)
    {
        Get<UiRect>().Layout();
        var copy = template.Copy(Transform.Parent);
        copy.Transform.SetPosRotFrom(Transform);
        KV_Game_VR.ApplyNoZTestMat(copy.Transform);
        return copy;
    }

    protected override void OnFrame()
    {
        if (Created == null)
            return;

        Follow(Created);

        // Left open, it would go on answering to the keys that are now meant for another widget.
        if (focusManger != null && !isSelected)
            SetSelectPanelVisible(false);
    }

    protected override void OnDisable() => SetSelectPanelVisible(false);
}
