namespace Quillmoor.Game;

public sealed class RegisterClientController : Component;
