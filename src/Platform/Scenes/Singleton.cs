namespace Vontarelka.Platform.Scenes;

/// <summary>Backs the <c>Instance</c> of a component that exists once in a world.</summary>
public static class Singleton
{
    /// <summary>The current world's instance; null before it is set and after it is destroyed.</summary>
    public static T? Get<T>() where T : Component =>
        World.Current.Singletons.TryGetValue(typeof(T), out Component? instance) && !instance.IsDestroyed
            ? (T)instance
            : null;

    public static void Set<T>(T instance) where T : Component => instance.World.Singletons[typeof(T)] = instance;
}
