namespace Quillmoor.Content;

/// <summary>The blue button that plays an advert.</summary>
public sealed class AdvertButton(string textOrKey) : TextButton(textOrKey, Theme.Advert, Shapes.Play);
