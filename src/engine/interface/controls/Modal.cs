namespace Cutout;

/// <summary>A popup's root: the pointer cannot reach what its rectangle covers, nor can the keys lead out of it.</summary>
public sealed class Modal : Widget, IPointerHandler;
