namespace Quillmoor.Content;

/// <summary>The cameras that take the view off the player for a moment. They all look the way the player's does.</summary>
public static class CameraPrefabs
{
    private const int OpeningPriority = 14;

    private static readonly Vector3 Offset = new(-11, 15, -11);

    extension(CityBuilder city)
    {
        /// <summary>A camera that waits for its priority to be raised. A distance of 1 is that of the player's.</summary>
        public VirtualCamera CameraOn(Node target, float distance = 1) =>
            city.Manager(new VirtualCamera { Follow = target, FollowOffset = Offset * distance });

        /// <summary>The wide view with which the city opens, before it swoops down to the player.</summary>
        public void OpeningCamera(Spot at, float distance = 2.4f)
        {
            VirtualCamera camera = city.CameraOn(city.Root.Point("Opening view", at), distance);
            camera.Priority = OpeningPriority;
            camera.Node.Attach(new WorldCamController());
        }

        /// <summary>Looks at the town gate when a phase ends, lets the first visitors in, and ends the next phase.</summary>
        public void GateCutIn(Spot gate, int afterPhase = 2) =>
            city.Manager(
                new GateCamControl
                {
                    _camera = city.CameraOn(city.Root.Point("Gate view", gate)),
                    tutorialId = afterPhase,

                    // The pad raises its id again at every load; only the phase that waits for the cut-in needs that.
                    Enabled = TutorialController.StoredPhase(city.Number) <= afterPhase + 1,
                }
            );
    }
}
