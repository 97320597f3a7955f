namespace Quillmoor.Game;

public sealed class MoneyAnimation : Component;
