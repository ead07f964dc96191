namespace Rukomo.Engine;

/// <summary>Chainable settings for building a tree of objects in one expression.</summary>
public static class Building
{
    extension(SceneObject target)
    {
        public SceneObject At(float x, float y, float z = 0) => target.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position) => target.Tweak(one => one.Position = position);

        public SceneObject Sized(float width, float height) => target.Tweak(one => one.Size = new(width, height));

        public SceneObject Scaled(float x, float y) => target.Tweak(one => one.Scale = new(x, y));

        public SceneObject Rotated(float degrees) => target.Tweak(one => one.Rotation = degrees);

        public SceneObject Pivoted(float x, float y) => target.Tweak(one => one.Pivot = new(x, y));

        public SceneObject Hidden() => target.Tweak(one => one.Hide());

        public SceneObject With(params Component[] components) => target.Tweak(one => Array.ForEach(components, part => one.Add(part)));

        public SceneObject Holding(params SceneObject[] children) => target.Tweak(one => Array.ForEach(children, one.Add));

        /// <summary>Hands out the object, so that a component can be given it.</summary>
        public SceneObject Keep(out SceneObject kept) => kept = target;

        /// <summary>Hands out the first <typeparamref name="T"/> on or under the object.</summary>
        public SceneObject Keep<T>(out T kept) where T : Component
        {
            kept = target.Below<T>();
            return target;
        }

        /// <summary>Adjusts the first <typeparamref name="T"/> on or under the object.</summary>
        public SceneObject Set<T>(Action<T> adjust) where T : Component => target.Tweak(one => adjust(one.Below<T>()));

        SceneObject Tweak(Action<SceneObject> change)
        {
            change(target);
            return target;
        }
    }
}
