namespace GlassJaw;

/// <summary>The small reflections that attachments make when their fighter changes sides.</summary>
public static class Mirroring
{
    extension(SceneObject part)
    {
        public void NegateLocalX() => part.LocalPosition *= new Vector2(-1, 1);

        public void NegateLocalY() => part.LocalPosition *= new Vector2(1, -1);

        /// <summary>Flips the object, and all below it, about its own y axis.</summary>
        public void Mirror() => part.LocalScale *= new Vector2(-1, 1);
    }
}
