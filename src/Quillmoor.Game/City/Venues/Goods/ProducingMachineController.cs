namespace Quillmoor.Game;

public sealed class ProducingMachineController : Component;
