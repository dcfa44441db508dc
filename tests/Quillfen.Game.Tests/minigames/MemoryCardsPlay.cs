using Quillfen.Engine.Testing;
using QF_Common;

namespace Quillfen.Game.Tests.Minigames;

/// <summary>Taps on the cards of a card-flip game's scene (its root object <paramref name="root"/>).</summary>
public sealed class MemoryCardsPlay(string root)
{
    /// <summary>A card's whole turn and the settling after it.</summary>
    private const float TurnSeconds = 0.6f;

    public List<MemoryCard> Cards(int stage) => EngineObject.FindObjectOfType<MemoryCardsGame>()!.ChangeObjs[stage].GetComponentsInChildren<MemoryCard>().ToList();

    public string PathOf(MemoryCard card) => "/" + root + "/" + card.transform.parent!.name + "/" + card.name;

    public void Turn(HeadlessHost host, MemoryCard card)
    {
        host.Tap(PathOf(card));
        host.RunFor(TurnSeconds);
    }
}
