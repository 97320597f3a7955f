namespace Quillmoor.Game;

/// <summary>One look in the wardrobe's catalogue.</summary>
/// <param name="isTutorial">Marks a copy of a row, which is bought along with the real one.</param>
public sealed record SkinGenre(int price, Sprite icon, Mesh mesh, SkinPaymentType paymentType, bool isTutorial = false);
