using System.Collections;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace QF_Common.Earned_Coins.P11;

/// <summary>The puzzle's own level-completed page: its three stars fill one by one with their sounds and sparkles.</summary>
public sealed class LevelCompletedDialog : Behaviour
{
    public Sprite? star, emptyStar;
    public List<GameObject> stars = new();
    public List<ParticleEmitter?> emitters = new();
    public float timeStep = 0.5f;

    private static readonly string[] StarTags = ["ui-star-1", "ui-star-2", "ui-star-3"];

    // On its first showing, not its first frame: the stars it is shown with fill at once.
    protected override void Awake()
    {
        stars.Clear();
        emitters.Clear();
        foreach (string tag in StarTags)
            if (GameObject.FindWithTag(tag) is { } s)
            {
                stars.Add(s);
                emitters.Add(s.GetComponentInChildren<ParticleEmitter>());
            }
    }

    public void ShowStars(int n)
    {
        for (int k = 0; k < n && k < stars.Count; k++) StartCoroutine(FillStar(k));
    }

    private IEnumerator FillStar(int k)
    {
        yield return new WaitForSeconds(timeStep * k);
        if (stars[k].GetComponent<Image>() is { } image && image.sprite != star)
        {
            image.sprite = star;
            SoundManager? sounds = SoundManager.instance;
            sounds?.PlaySound(k switch { 0 => sounds.star1Sound, 1 => sounds.star2Sound, _ => sounds.star3Sound });
        }
        if (k < emitters.Count) emitters[k]?.Play();
    }
}
