namespace Corvalen.Playtest;

public sealed partial class Driver
{
    public BaseScene? TopScreen => MySceneManager.Get().TopScene;

    /// <summary>Whether the top screen has finished opening and a press can reach something on it.</summary>
    public bool TopScreenTakesInput => TopScreen is { IsAtRest: true } top
        && top.Node.GetAllInChildren<Button>().Any(button => button.IsRunning && PointOn(button.Node) != null);

    /// <summary>Waits until a screen of this class is on top and takes input.</summary>
    public T UntilScreen<T>(float seconds = 30) where T : BaseScene => (T)UntilScreen(typeof(T).Name, seconds);

    public BaseScene UntilScreen(string className, float seconds = 30)
    {
        try
        {
            Until(() => TopScreen?.GetType().Name == className && TopScreenTakesInput, seconds, className);
            return TopScreen!;
        }
        catch (PlaytestException e)
        {
            throw new PlaytestException($"{e.Message}\nOn top: {TopScreen?.GetType().Name} ({TopScreen?.currentState}).");
        }
    }
}
