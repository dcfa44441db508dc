namespace Zarvo_Plim;

/// <summary>The web service's reply to an average-rating request, e.g. {"average": 4.2}.</summary>
public sealed class RatingResponse
{
    public float average;
}
