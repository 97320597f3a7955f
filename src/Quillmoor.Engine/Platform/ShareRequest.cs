/*
 * Carries a picture and its accompanying words to IShareService.Share.
 */
namespace Quillmoor.Engine;

public sealed record ShareRequest(Sprite Picture, string FileName, string Subject, string Title, string Text);
