using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>A button that plays a burst of petals.</summary>
public sealed class MainMenuEffect : Behaviour
{
    public Button? petalEffectBtn;
    public ParticleEmitter? petalParticles;

    protected override void Start() => petalEffectBtn?.onClick.AddListener(PetalPaticle);

    public void PetalPaticle() => petalParticles?.Play();
}
