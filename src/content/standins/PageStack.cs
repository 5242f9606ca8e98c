namespace Zandora.Content;

/// <summary>Shows pages one after another. As on a phone, the game is paused and gets no input while one is up.</summary>
public sealed class PageStack
{
    private readonly Queue<Page> pages = [];
    private SceneObject? view;
    private Label countdown = null!;
    private float secondsLeft;
    private bool? answer;

    public Page? Current => pages.Count > 0 ? pages.Peek() : null;

    public void Show(Page page)
    {
        pages.Enqueue(page);
        if (pages.Count > 1)
            return;

        Application.SetPaused(true);
        GameLoop.Foreground = Step;
        Open(page);
    }

    private void Open(Page page)
    {
        answer = null;
        secondsLeft = page.Seconds ?? float.PositiveInfinity;
        (view, countdown) = Placeholders.Card(page, accepted => answer ??= accepted);
    }

    private void Step(float seconds)
    {
        secondsLeft -= seconds;
        if (float.IsFinite(secondsLeft))
            countdown.Text = $"{Math.Max(MathF.Ceiling(secondsLeft), 1f)}";

        if (secondsLeft <= 0f)
            answer ??= true;
        else if (Input.KeyDown(Key.Escape))
            answer ??= false;

        // The page waits for the finger to lift, so that a press on it never reaches the game.
        if (answer is { } accepted && !Input.MouseHeld())
            Close(accepted);
    }

    private void Close(bool accepted)
    {
        Page closed = pages.Dequeue();
        view!.DestroyNow();
        if (Current is { } next)
        {
            Open(next);
        }
        else
        {
            GameLoop.Foreground = null;
            Application.SetPaused(false);
        }

        Log.Guard(() => closed.OnClosed?.Invoke(accepted));
    }
}
