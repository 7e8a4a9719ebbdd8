namespace SecondLook.Tests;

public static class Travel
{
    /// <summary>Sits through the loading panel.</summary>
    public static Driver ArriveAt(this Driver game, string scene) => game.WaitUntil(() => game.Scene == scene);
}
