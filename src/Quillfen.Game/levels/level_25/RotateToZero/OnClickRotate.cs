using Quillfen.Engine.Audio;
using Quillfen.Engine.UI;

namespace SolvingBG2;

/// <summary>A rotate button of the rotate-to-zero solving: each tap turns its picture by a fixed step.</summary>
public sealed class OnClickRotate : Behaviour
{
    public GameObject? rotatingObject;
    public float rotationAngle = 90f;
    public AudioSource? clickSound;
    public ZeroRotations? rotations;

    /// <summary>Shown while the picture stands upright.</summary>
    public Sprite? ansImage;

    /// <summary>Shown otherwise; read from the picture when the scene starts.</summary>
    public Sprite? defaultImage;

    private Image? Picture => rotatingObject?.GetComponent<Image>();

    protected override void Start()
    {
        defaultImage = Picture?.sprite;
        if (GetComponent<Button>() is not { } button)
        {
            Debug.LogError("RotateButton not found!");
            return;
        }
        button.onClick.AddListener(RotateObject);
    }

    public void RotateObject()
    {
        clickSound?.Play();
        if (rotatingObject is null)
        {
            Debug.LogError("RotatingObject not assigned!");
            return;
        }
        // Kept within [0, 360) so that no run of turns, however long, loses precision.
        Transform picture = rotatingObject.transform;
        picture.localEulerAngles = picture.localEulerAngles with { Z = Angles.Normalize(picture.localEulerAngles.Z + rotationAngle) };
        rotations?.CheckAndDisableIfZeroRotation();
        ShowPicture();
    }

    /// <summary>The answer picture while upright, the default one otherwise.</summary>
    public void ShowPicture()
    {
        if (rotatingObject is null || Picture is not { } picture) return;
        picture.sprite = ZeroRotations.StandsUpright(rotatingObject.transform) ? ansImage : defaultImage;
    }
}
