namespace Harvostel.Engine.Scene;

/// <summary>A component of which the scene has one. It is found through the thread's own game, so games can run side by side.</summary>
public abstract class Singleton<TSelf> : Component where TSelf : Singleton<TSelf>
{
    protected Singleton() => Runtime.Current.Scene.Register(typeof(TSelf), this);

    public static TSelf ins =>
        Runtime.Current.Scene.Find<TSelf>() ?? throw new InvalidOperationException($"The scene has no {typeof(TSelf).Name}.");
}
