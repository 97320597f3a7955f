namespace Quillmoor.Playtest;

// What a person can do: point, click and steer. Nothing here reaches into the game.
public sealed partial class Playthrough
{
    private const float CloseEnough = 0.35f;

    private readonly List<Vector3> route = [];

    /// <summary>Where the thumb goes down to work the stick: low in the middle, clear of the HUD.</summary>
    internal Vector2 ThumbRest => World.Input.ScreenSize * new Vector2(0.5f, 0.72f);

    public void Click(Vector2 pixel)
    {
        LetGo();
        (World.Input.Pointer, World.Input.IsPointerDown) = (pixel, true);
        Step();
        LetGo();
    }

    /// <summary>Clicks where the widget is seen, whatever may lie on top of it.</summary>
    public void Click(Widget widget) =>
        Click(
            widget.IsVisible && widget.ScreenCentre is { } pixel
                ? pixel
                : throw new PlaytestFailure($"{widget} cannot be seen.")
        );

    /// <summary>Clicks the button of that name which is on screen.</summary>
    public void Click(string name) =>
        Click(
            Scenes.FindAll<Button>().LastOrDefault(button => button.Name == name && button.IsVisible)
                ?? throw new PlaytestFailure($"No button named \"{name}\" can be seen.")
        );

    /// <summary>Clicks where a point of the world is seen.</summary>
    public void Click(Vector3 point) =>
        Click(
            CameraRig.Main.ToScreen(point, World.Input.ScreenSize)
                ?? throw new PlaytestFailure($"{point} is behind the camera.")
        );

    public void LetGo()
    {
        if (!World.Input.IsPointerDown)
            return;
        World.Input.IsPointerDown = false;
        Step();
    }

    /// <summary>Plays one frame with the stick dragged toward a direction on the ground, fully at length one.</summary>
    public void Steer(Vector3 direction)
    {
        if (!World.Input.IsPointerDown)
        {
            (World.Input.Pointer, World.Input.IsPointerDown) = (ThumbRest, true);
            Step();
        }

        CameraView view = CameraRig.Main;
        var drag = new Vector2(
            Vector3.Dot(direction, view.Right.Flat().Normalised()),
            -Vector3.Dot(direction, view.Forward.Flat().Normalised())
        );
        float reach = FixedJoystick.Instance.background.Size.X / 2 * ScreenCanvas.PixelsPerUnit;
        World.Input.Pointer = ThumbRest + drag * reach;
        Step();
    }

    public void WalkTo(Node place, float within = 60) => WalkTo(place.Position, within);

    /// <summary>Walks the player to a point, round whatever is in the way, and fails if it does not get there.</summary>
    public void WalkTo(Vector3 point, float within = 60)
    {
        if (!TryWalkTo(point, within))
            throw new PlaytestFailure(
                $"Walked {within} s toward {point} and got to {PlayerController.Instance.Node.Position}."
            );
    }

    /// <summary>Gives up when the time is over, when there is no way, or when <paramref name="giveUp"/> says so.</summary>
    public bool TryWalkTo(Vector3 point, float within, Func<bool>? giveUp = null)
    {
        const float ReplanInterval = 0.5f;
        (double end, double nextPlan, int corner, float stride) = (Seconds + within, Seconds, 1, 0);
        while (DistanceTo(point) > CloseEnough && Seconds < end && giveUp?.Invoke() != true)
        {
            if (Seconds >= nextPlan)
            {
                if (!Navigation.FindPath(PlayerController.Instance.Node.Position, point, route))
                    break;
                (nextPlan, corner) = (Seconds + ReplanInterval, 1);
            }
            while (corner < route.Count - 1 && DistanceTo(route[corner]) < 2 * CloseEnough)
                corner++;

            // Easing off near the goal, and never stepping past the corner ahead, keeps a fast player from
            // overshooting on a long frame. The stride is how far the last frame would have taken them at full stick.
            Vector3 from = PlayerController.Instance.Node.Position;
            float ease = Math.Clamp(DistanceTo(point), 0.5f, 1);
            float reach = corner == route.Count - 1 ? CloseEnough : 2 * CloseEnough;
            Vector3 stick = Stroke((route[corner] - from).Flat(), ease, stride, reach);
            Steer(stick);
            if (stick.Length() >= LeastStick)
                stride = DistanceTo(from) / stick.Length();
        }

        bool hasArrived = DistanceTo(point) <= CloseEnough;
        LetGo();
        return hasArrived;
    }

    /// <summary>
    /// The stick for a frame toward a place <paramref name="offset"/> away, at most <paramref name="most"/>, as a
    /// player who has seen a frame at full stick take them <paramref name="stride"/> eases it: never so far that the
    /// step passes the place. A place nearer than the shortest step that the stick makes, and too near to be stepped
    /// past into <paramref name="reach"/> of it, is come at from the side: a step to as far from it as that step, and
    /// the next onto it.
    /// </summary>
    private static Vector3 Stroke(Vector3 offset, float most, float stride, float reach)
    {
        float distance = offset.Length();
        Vector3 heading = offset.Normalised();
        if (stride <= 0 || distance >= most * stride)
            return heading * most;
        float least = LeastStick;
        if (distance >= least * stride)
            return heading * (distance / stride);
        float shortest = least * stride;
        if (shortest - distance <= reach)
            return heading * least;
        float aside = MathF.Acos(distance / (2 * shortest)) * 180 / MathF.PI;
        return Vector3.Transform(heading, Rotations.Yaw(aside)) * least;
    }

    /// <summary>A little more than the deflection that the player starts to walk at.</summary>
    private static float LeastStick => MathF.Sqrt(PlayerController.Instance.allowPlayerRotation) + 0.05f;

    private static float DistanceTo(Vector3 point) =>
        Vector2.Distance(PlayerController.Instance.Node.Position.XZ(), point.XZ());
}
