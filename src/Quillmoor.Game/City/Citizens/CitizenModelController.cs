namespace Quillmoor.Game;

/// <summary>Draws a figure's look the first time it is shown. It keeps that look for as long as the city runs.</summary>
public sealed class CitizenModelController : Component
{
    private const int OneCameraIn = 5;
    private const int Gaits = 3;

    public required Node cameraModel;
    public required MeshRenderer head;
    public required MeshRenderer pant;
    public required MeshRenderer shirt;
    public required MeshRenderer shoe;
    public required Mesh[] headModels;
    public required Mesh[] pantModels;
    public required Mesh[] shirtModels;
    public required Mesh[] shoeModels;
    public bool isCitizen;

    protected override void OnStart()
    {
        head.Mesh = Rng.Pick(headModels);
        pant.Mesh = Rng.Pick(pantModels);
        shirt.Mesh = Rng.Pick(shirtModels);
        shoe.Mesh = Rng.Pick(shoeModels);
        cameraModel.Active = Rng.Range(0, OneCameraIn) == 0;
        if (isCitizen)
            Node.Get<Animator>()?.SetFloat("Blend", Rng.Range(0, Gaits));
    }
}
