/*
 * Plays people in a bare world and looks at what their parts end up showing: how far the right arm
 * swings, what colour the sleeves take, and how many distinct meshes a crowd uses. The bare world
 * is set up anew for each case and disposed after it, since people are added to the static scene
 * root.
 */
namespace Quillmoor.Tests;

public sealed class PersonTests : IDisposable
{
    private readonly BareWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, "Blend", true)]
    [InlineData(false, "Blend", false)]
    [InlineData(false, "Walk", true)]
    public void BlendIsThePlayersPaceButOnlyACitizensStyle(bool isPlayer, string parameter, bool walks)
    {
        Person person = Scenes.Root.Add(isPlayer ? Person.Player() : Person.Citizen());
        person.Animator.SetFloat(parameter, 1);

        float widestSwing = 0;
        for (int i = 0; i < 20; i++)
        {
            world.Play(0.05f);
            // The arm passes through rest as it swings, so the widest angle over one second is
            // kept, not the last.
            widestSwing = Math.Max(widestSwing, Math.Abs(person.RightArm.LocalEuler.X));
        }
        Assert.Equal(walks, widestSwing > 20);
    }

    [Fact]
    public void SleevesFollowANewTop()
    {
        Person player = Scenes.Root.Add(Person.Player());
        player.Chest.Mesh = PlayerLooks.Chests[2];
        world.Play(0.1f);

        Assert.Equal(Palette.Teal, player.RightArm.Get<MeshRenderer>()!.Tint);
    }

    [Fact]
    public void ACrowdSharesAFewMeshes()
    {
        IEnumerable<MeshRenderer> parts = Enumerable
            .Range(0, 100)
            .SelectMany(_ => Person.Citizen().GetAllInChildren<MeshRenderer>());

        Assert.InRange(parts.Select(part => part.Mesh).Distinct().Count(), 1, 25);
    }
}
