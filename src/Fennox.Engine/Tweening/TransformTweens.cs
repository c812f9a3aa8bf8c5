/*
 * Builds tweens that animate a transform's position, rotation or scale. Most methods hand Tweens a
 * getter, a setter and an end value; TweenFollow and TweenLocalRotateBy make a ValueTween
 * themselves, because their value is not a mix of the start and a fixed end. The transform goes
 * along as the target, which is how KillTweens finds them again. Tweens that write the same
 * property at the same time overwrite each other, so the last to write shows.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Tweening;

/// <summary>The tweens of a transform; each has the transform as its target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        // World position, so a parent that moves meanwhile does not shift the end point. With the
        // default OutQuad ease, a move from 0 to 10 has reached 7.5 at half time.
        public ValueTween<Vector3> TweenMove(Vector3 end, float duration) =>
            Tweens.To(
                () => transform.Position,
                value => transform.Position = value,
                end,
                duration,
                transform
            );

        // The other two coordinates are read afresh at each write, so tweens of different axes can
        // run side by side, and other code may move the transform along Y and Z meanwhile.
        public ValueTween<float> TweenMoveX(float end, float duration) =>
            Tweens.To(
                () => transform.Position.X,
                value => transform.Position = transform.Position with { X = value },
                end,
                duration,
                transform
            );

        // Useful beside TweenMoveX with another ease, which gives a curved path. A TweenMove at
        // the same time would clash, since it writes Y too.
        public ValueTween<float> TweenMoveY(float end, float duration) =>
            Tweens.To(
                () => transform.Position.Y,
                value => transform.Position = transform.Position with { Y = value },
                end,
                duration,
                transform
            );

        // Reads and writes world Z, which is not the transform's own forward direction once it is
        // turned.
        public ValueTween<float> TweenMoveZ(float end, float duration) =>
            Tweens.To(
                () => transform.Position.Z,
                value => transform.Position = transform.Position with { Z = value },
                end,
                duration,
                transform
            );

        // The end is relative to the parent, so a moving parent carries the whole path along.
        public ValueTween<Vector3> TweenLocalMove(Vector3 end, float duration) =>
            Tweens.To(
                () => transform.LocalPosition,
                value => transform.LocalPosition = value,
                end,
                duration,
                transform
            );

        // Changes Y in the parent's space and takes X and Z from the local position of the moment.
        public ValueTween<float> TweenLocalMoveY(float end, float duration) =>
            Tweens.To(
                () => transform.LocalPosition.Y,
                value => transform.LocalPosition = transform.LocalPosition with { Y = value },
                end,
                duration,
                transform
            );

        public ValueTween<float> TweenLocalMoveZ(float end, float duration) =>
            Tweens.To(
                () => transform.LocalPosition.Z,
                value => transform.LocalPosition = transform.LocalPosition with { Z = value },
                end,
                duration,
                transform
            );

        // Scale is local only: the parent's scale still multiplies what is set here.
        public ValueTween<Vector3> TweenScale(Vector3 end, float duration) =>
            Tweens.To(
                () => transform.LocalScale,
                value => transform.LocalScale = value,
                end,
                duration,
                transform
            );

        // Keeps the Y and Z scale of the moment, so it can run together with TweenScaleY for a
        // squash and stretch.
        public ValueTween<float> TweenScaleX(float end, float duration) =>
            Tweens.To(
                () => transform.LocalScale.X,
                value => transform.LocalScale = transform.LocalScale with { X = value },
                end,
                duration,
                transform
            );

        public ValueTween<float> TweenScaleY(float end, float duration) =>
            Tweens.To(
                () => transform.LocalScale.Y,
                value => transform.LocalScale = transform.LocalScale with { Y = value },
                end,
                duration,
                transform
            );

        // Gives all three axes the same end, so uneven proportions are lost: from (1, 2, 1) to 3
        // it ends at (3, 3, 3).
        public ValueTween<Vector3> TweenScale(float end, float duration) =>
            transform.TweenScale(new Vector3(end), duration);

        /// <summary>Moves to wherever <paramref name="goal"/> is by then, or was last seen.</summary>
        public ValueTween<Vector3> TweenFollow(Transform goal, float duration)
        {
            // Read at once, so there is an end point even if the goal is gone before the first
            // step. PointAt keeps it up to date, and each tween has its own.
            var end = goal.Position;
            return new(
                transform,
                () => transform.Position,
                value => transform.Position = value,
                PointAt,
                duration
            );

            // Mixes from the fixed start rather than from the current position, so the path bends
            // with the goal and still arrives on time. From 0 with the goal at 10, t = 0.5 gives
            // 5; if the goal then moves to 20, t = 0.75 gives 15.
            Vector3 PointAt(Vector3 start, float t)
            {
                // A dead goal is not read any more; the tween goes on to the last position seen.
                if (goal.IsAlive())
                {
                    end = goal.Position;
                }

                return Tweens.Mix(start, end, t);
            }
        }

        // Jumps run linearly unless given another ease, so the hops keep an even pace where a
        // TweenMove would slow down.
        public ValueTween<Vector3> TweenJump(Vector3 end, float height, int jumps, float duration) =>
            Tweens.Jump(
                () => transform.Position,
                value => transform.Position = value,
                end,
                height,
                jumps,
                duration,
                transform
            );

        // As TweenJump, but the end is in the parent's space, which suits things that hop about on
        // something moving.
        public ValueTween<Vector3> TweenLocalJump(Vector3 end, float height, int jumps, float duration) =>
            Tweens.Jump(
                () => transform.LocalPosition,
                value => transform.LocalPosition = value,
                end,
                height,
                jumps,
                duration,
                transform
            );

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> TweenRotate(Quaternion end, float duration) =>
            Tweens.To(
                () => transform.Rotation,
                value => transform.Rotation = value,
                end,
                duration,
                transform
            );

        /// <summary>Turns the shortest way to the given Euler angles.</summary>
        public ValueTween<Quaternion> TweenRotate(Vector3 degrees, float duration) =>
            transform.TweenRotate(Quaternion.FromEuler(degrees), duration);

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> TweenLocalRotate(Quaternion end, float duration) =>
            Tweens.To(
                () => transform.LocalRotation,
                value => transform.LocalRotation = value,
                end,
                duration,
                transform
            );

        /// <summary>Turns the shortest way to the given Euler angles.</summary>
        public ValueTween<Quaternion> TweenLocalRotate(Vector3 degrees, float duration) =>
            transform.TweenLocalRotate(Quaternion.FromEuler(degrees), duration);

        /// <summary>Turns about the transform's own axes by the given angles, which may exceed a full turn.</summary>
        public ValueTween<Quaternion> TweenLocalRotateBy(Vector3 degrees, float duration) =>
            new(
                transform,
                () => transform.LocalRotation,
                value => transform.LocalRotation = value,
                (start, t) => start * Quaternion.FromEuler(degrees * t),
                duration
            );

        /// <summary>Runs each local Euler angle to its end as a plain number, so 0 to 720 is two turns.</summary>
        public ValueTween<Vector3> TweenLocalAngles(Vector3 degrees, float duration) =>
            Tweens.To(
                () => transform.LocalEuler,
                value => transform.LocalEuler = value,
                degrees,
                duration,
                transform
            );

        /// <summary>Turns to face a point.</summary>
        /// <param name="onlyAbout">The axes it may turn about; none means all.</param>
        public ValueTween<Quaternion> TweenLookAt(Vector3 point, float duration, Axes onlyAbout = Axes.None)
        {
            // Worked out once, when the tween is made. If the transform moves before or during the
            // turn, it still turns to the direction seen from here.
            var direction = point - transform.Position;
            // A point at the transform's own position gives no direction to face, so the present
            // rotation is kept.
            var facing = direction == Vector3.Zero ? transform.Rotation : Quaternion.Facing(direction);
            if (onlyAbout == Axes.None)
            {
                return transform.TweenRotate(facing, duration);
            }

            // Axes left out keep their present world angle. With only Y allowed, a current (10,
            // 20, 0) and a wanted (35, 90, 0) give (10, 90, 0).
            var current = transform.Euler;
            var wanted = facing.Euler;
            var angles = new Vector3(
                onlyAbout.HasFlag(Axes.X) ? wanted.X : current.X,
                onlyAbout.HasFlag(Axes.Y) ? wanted.Y : current.Y,
                onlyAbout.HasFlag(Axes.Z) ? wanted.Z : current.Z
            );
            // The angles become a quaternion again, so the turn takes the shortest way and may
            // pass through other angles on the axes left out.
            return transform.TweenRotate(angles, duration);
        }

        // Swings.Punch makes vibrato times duration swings, at least two, that fade out. Ten over
        // 0.5 seconds is five, with turning points at 1, -0.75, 0.5 and -0.25 of the punch. An
        // elasticity of 0 removes the swings to the far side, so the scale never goes below its
        // start for a positive punch.
        public ValueTween<Vector3> TweenPunchScale(
            Vector3 punch,
            float duration,
            int vibrato = 10,
            float elasticity = 1f
        ) =>
            Tweens.Punch(
                () => transform.LocalScale,
                value => transform.LocalScale = value,
                punch,
                duration,
                vibrato,
                elasticity,
                transform
            );

        /// <summary>Shakes the local position.</summary>
        /// <param name="snap">Keeps the coordinates whole numbers.</param>
        public ValueTween<Vector3> TweenShakePosition(
            Vector3 strength,
            float duration,
            int vibrato = 10,
            float randomness = 90f,
            bool fadeOut = true,
            ShakeMode mode = ShakeMode.Full,
            bool snap = false
        ) =>
            Tweens.Shake(
                () => transform.LocalPosition,
                value => transform.LocalPosition = snap ? Vector3.Round(value) : value,
                strength,
                duration,
                vibrato,
                randomness,
                fadeOut,
                mode,
                transform
            );

        /// <summary>Shakes the local Euler angles by up to the given degrees.</summary>
        public ValueTween<Vector3> TweenShakeRotation(
            Vector3 strength,
            float duration,
            int vibrato = 10,
            float randomness = 90f,
            bool fadeOut = true
        ) =>
            Tweens.Shake(
                () => transform.LocalEuler,
                value => transform.LocalEuler = value,
                strength,
                duration,
                vibrato,
                randomness,
                fadeOut,
                target: transform
            );

        // Goes by target, so it also reaches tweens made elsewhere with this transform as their
        // target, not just those from this class.
        public void KillTweens(bool complete = false) => Tweens.KillOf(transform, complete);
    }
}
