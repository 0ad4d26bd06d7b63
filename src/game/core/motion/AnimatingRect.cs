namespace Korvell.Game.Core;

/// <summary>The slides and fades of the menus. They run on game time, and a speed is in motions per second.</summary>
public static class AnimatingRect
{
    /// <summary>Starts motions, which then run by themselves. A slide never stops another.</summary>
    public static class Animate
    {
        /// <summary>The speed of every menu's motions: a third of a second each.</summary>
        public const float MenuSpeed = 3;

        private const int AxisX = 0;
        private const int AxisY = 1;

        private static float Delta => Engine.Current.Time.Delta;

        public static void AnimateRectX(UiRect rt, float startPos, float endPos, float speed = MenuSpeed) =>
            Start(Slide(rt, AxisX, startPos, endPos, speed));

        public static void AnimateRectY(UiRect rt, float startPos, float endPos, float speed = MenuSpeed) =>
            Start(Slide(rt, AxisY, startPos, endPos, speed));

        public static void ShowCanvasGroup(FadeGroup group, float speed = MenuSpeed)
        {
            group.Visible = true;
            StartFade(group, from: 0, to: 1, speed);
        }

        public static void CloseCanvasGroup(FadeGroup group, float speed = MenuSpeed) =>
            StartFade(group, from: 1, to: 0, speed);

        public static void SetActiveGameobject(SceneObject target, bool active) => target.Active = active;

        private static void Start(IEnumerator<Wait> motion) => Engine.Current.Scheduler.Start(motion);

        /// <summary>A group's latest fade decides: an earlier one that went on could hide it as it is being shown.</summary>
        private static void StartFade(FadeGroup group, float from, float to, float speed)
        {
            var latest = group.Owner.Get<LatestFade>() ?? group.Owner.Add(new LatestFade());
            latest.Slot.Start(Fade(group, from, to, speed));
        }

        private static IEnumerator<Wait> Slide(UiRect rect, int axis, float start, float end, float speed)
        {
            int direction = start < end ? 1 : -1;
            var position = rect.Position.WithElement(axis, start);
            while ((end - rect.Position[axis]) * direction > 0)
            {
                position[axis] = Blend.Towards(position[axis], end, Math.Abs(end - start) * speed * Delta);
                rect.Position = position;
                yield return Wait.Frame;

                // An opposite slide may keep writing the rectangle; once there, this one is over whatever the other does.
                if (position[axis] == end)
                    break;
            }

            rect.Position = position.WithElement(axis, end);
        }

        private static IEnumerator<Wait> Fade(FadeGroup group, float from, float to, float speed)
        {
            group.Alpha = from;
            yield return Wait.For(group.FadeTo(to, speed));
            if (to == 0)
                group.Visible = false;
        }

        private sealed class LatestFade : Behaviour
        {
            public RoutineSlot Slot { get; } = new();
        }
    }
}
