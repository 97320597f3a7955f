namespace Quillmoor.Content;

/// <summary>A city's chain of phases, and what hangs on it.</summary>
public static class PhasePrefabs
{
    extension(CityBuilder city)
    {
        /// <summary>A phase: its banner and checklist text, where the guide leads, and whether the camera looks there.</summary>
        /// <param name="textKey">Empty for a phase without a banner, which is not on the checklist either.</param>
        public void Phase(int id, string textKey, Node? target = null, bool camera = false)
        {
            TutorialController tutorial = city.Tutorial;
            while (tutorial.totalPhase <= id)
            {
                tutorial.phases.Add("");
                tutorial.arrowTarget.Add(null);
                tutorial.cams.Add(null);
            }

            tutorial.phases[id] = textKey;
            tutorial.arrowTarget[id] = target;
            tutorial.cams[id] = camera && target is not null ? city.CameraOn(target) : null;
        }

        public void Phase(int id, string textKey, Spot target, bool camera = false) =>
            city.Phase(id, textKey, city.Root.Point($"Target of phase {id}", target), camera);

        /// <summary>For a phase of several steps: the guide leads to whichever place is named at the moment.</summary>
        public void Guide(int phase, Func<Node> nextStep) =>
            city.Manager(new GuideDetour { phase = phase, nextStep = nextStep });

        /// <summary>Hides things until a phase has begun.</summary>
        public void ShowFromPhase(int phase, params Node[] things)
        {
            foreach (Node thing in things)
                thing.Active = false;
            city.Manager(new OpenWithTutorialController { tutorialId = phase, targetObjects = things });
        }

        /// <summary>Acts when a phase begins, and in the first frame of every later load.</summary>
        public void FromPhase(int phase, Action action) =>
            city.Manager(new OpenWithTutorialController { tutorialId = phase, events = action });

        /// <summary>Acts when a phase ends, and in the first frame of every later load. It may act more than once.</summary>
        public void AfterPhase(int phase, Action action) =>
            city.Manager(new OpenWithTutorial { tutorialID = phase, events = action });
    }
}
