namespace Quillfen.Engine.UI;

/// <summary>Clips everything below to this rectangle, for drawing and for the pointer.</summary>
public sealed class RectMask2D : UIBehaviour;
