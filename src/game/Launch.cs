namespace Corvalen.Game;

/// <summary>What a host calls to bring the game to life on its engine.</summary>
public static class Launch
{
    /// <summary>Makes the game's components known to templates.</summary>
    public static void RegisterComponents() =>
        ComponentTypes.Register(System.Reflection.Assembly.Load("Velmora"), System.Reflection.Assembly.Load("Corvalen.State"), typeof(Launch).Assembly);

    /// <summary>Builds the first scene; everything else follows from its first frame.</summary>
    public static void Start()
    {
        RegisterComponents();
        Engine.Current.Assets.Builtin.Load<Template>("FirstScene")!.Instantiate();
    }

    /// <summary>A table is dealt and takes moves: what a player waits for at a start.</summary>
    public static bool IsTableReady => GameControl.gameControl is { IsInPlay: true };
}
