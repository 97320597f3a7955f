/*
 * Thrown by GameWindow's constructor when no window can be opened.
 */
namespace Quillmoor.Desktop;

public sealed class NoDisplayException() : Exception("Quillmoor needs a display to open its window, and found none.");
