namespace UTF;

/// <summary>A text label whose text the game sets (the labels that show localised texts, counters and links).</summary>
public interface ITextLabel
{
    string text { get; set; }
}
