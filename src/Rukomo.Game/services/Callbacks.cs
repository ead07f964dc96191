namespace Rukomo.Game;

/// <summary>Callbacks that a service may call on any thread: they run at the start of the next frame, if their component still exists.</summary>
static class Callbacks
{
    extension(Component owner)
    {
        public Action<T> NextFrame<T>(Action<T> handler)
        {
            var world = World.Current;
            return value => world.Post(() =>
            {
                if (owner.IsAlive)
                    handler(value);
            });
        }

        public Action NextFrame(Action handler)
        {
            var callback = owner.NextFrame<bool>(_ => handler());
            return () => callback(true);
        }
    }
}
