namespace Quillmoor.Content;

// What the screens and the tutorial's prefabs share. Each is made when it is first asked for.
public sealed partial class CityBuilder
{
    public Hud Hud => field ??= new Hud(this);

    public TutorialController Tutorial => field ??= Manager(new TutorialController());

    public UITutorialController Mascots => field ??= Manager(new UITutorialController());
}
