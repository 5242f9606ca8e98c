namespace Zandora.Game;

/// <summary>The widget of one timed bonus: a video icon while it can be had, a draining bar while it runs.</summary>
public sealed class ProgressCtr : Component
{
    public Label timeTxt = null!;
    public Image progess = null!;
    public SceneObject adIcon = null!;
    public Animator ani = null!;

    private int shownTime = -1;

    public void RefreshUI(bool openProgress)
    {
        progess.SceneObject.SetActive(openProgress);
        adIcon.SetActive(!openProgress);
        SetAni(!openProgress);
    }

    public void SetAni(bool isshow) => ani.Speed = isshow ? 1 : 0;

    public void RefreshProgressUI(float progress) => progess.FillAmount = progress;

    public void RefreshTimeUI(int time)
    {
        if (time != shownTime)
        {
            shownTime = time;
            timeTxt.Text = $"{time} s";
        }
    }
}
