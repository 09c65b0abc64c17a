/*
 * Builds each tween from a getter, a setter, a target and a length, handed to a ValueTween. The
 * base constructor of Tween registers it with TweenPlayer, so a caller need not start it and can
 * chain settings onto the result. Values travel as Vector4 whatever the property's size: unused
 * components are zero and the setter ignores them. Single numbers go through Number, which
 * GraphicTweens uses too.
 */
namespace Marzello.Engine;

/// <summary>The tweens of a node's transform and alpha. The node owns them.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        // Position converts through the parent on each read and write, so the target stays a fixed
        // world place even if the parent moves meanwhile.
        public ValueTween MoveTo(Vector3 place, float seconds) =>
            new(
                node,
                () => new Vector4(node.Position, 0),
                value => node.Position = value.AsVector3(),
                new Vector4(place, 0),
                seconds
            );

        public ValueTween MoveLocalTo(Vector3 place, float seconds) =>
            new(
                node,
                () => new Vector4(node.LocalPosition, 0),
                value => node.LocalPosition = value.AsVector3(),
                new Vector4(place, 0),
                seconds
            );

        // Replaces X in the position of that moment, so a change that another tween makes to Y or
        // Z survives.
        public ValueTween MoveLocalXTo(float x, float seconds) =>
            Number(
                node,
                () => node.LocalPosition.X,
                value => node.LocalPosition = node.LocalPosition with { X = value },
                x,
                seconds
            );

        public ValueTween MoveLocalYTo(float y, float seconds) =>
            Number(
                node,
                () => node.LocalPosition.Y,
                value => node.LocalPosition = node.LocalPosition with { Y = value },
                y,
                seconds
            );

        /// <summary>Moves by a world offset on top of whatever else moves the node.</summary>
        public ValueTween MoveBy(Vector3 offset, float seconds)
        {
            // The part of the offset already added to the node. With an offset of 10 along x,
            // values of 4 and then 7 add 4 and then 3; a falling value, as in a yoyo, takes
            // distance back.
            var done = Vector3.Zero;
            void Write(Vector4 value)
            {
                node.Position += value.AsVector3() - done;
                done = value.AsVector3();
            }
            // Starts from zero, not from the node's place, since Write deals in offsets.
            return new ValueTween(node, () => Vector4.Zero, Write, new Vector4(offset, 0), seconds);
        }

        public ValueTween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public ValueTween ScaleTo(Vector2 scale, float seconds) =>
            new(
                node,
                () => new Vector4(node.Scale, 0, 0),
                value => node.Scale = value.AsVector2(),
                new Vector4(scale, 0, 0),
                seconds
            );

        public ValueTween ScaleXTo(float x, float seconds) =>
            Number(node, () => node.Scale.X, value => node.Scale = node.Scale with { X = value }, x, seconds);

        public ValueTween ScaleYTo(float y, float seconds) =>
            Number(node, () => node.Scale.Y, value => node.Scale = node.Scale with { Y = value }, y, seconds);

        /// <summary>Turns through every degree between, so 360 is a full turn.</summary>
        public ValueTween RotateTo(float degrees, float seconds) =>
            Number(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds);

        public ValueTween FadeTo(float alpha, float seconds) =>
            Number(node, () => node.Alpha, value => node.Alpha = value, alpha, seconds);

        /// <summary>Kills every tween and sequence that moves this node or anything below it.</summary>
        public void KillAllTweens() => TweenPlayer.KillWhere(tween => tween.Touches(node));
    }

    /// <summary>
    /// Carries the float in the vector's X. The owner is a parameter because a graphic's fade
    /// belongs to the graphic.
    /// </summary>
    internal static ValueTween Number(
        ISceneItem owner,
        Func<float> read,
        Action<float> write,
        float to,
        float seconds
    ) =>
        new(
            owner,
            () => new Vector4(read(), 0, 0, 0),
            value => write(value.X),
            new Vector4(to, 0, 0, 0),
            seconds
        );
}
