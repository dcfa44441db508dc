/*
 * Builds a bare scene in code, with a frame, a picture, a trigger button and a manager holding one
 * single-piece object, and follows one collection through it. The picture must start at the
 * trigger's position, fly to the middle of the frame and stay there for a second before the frame
 * closes.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using QF_Common;

namespace Quillfen.Game.Tests.Level.Inventory;

public class NewInventoryObjectManagerTests
{
    [Fact]
    public void A_piece_from_the_room_flies_to_the_middle_before_its_frame_shows_for_a_second()
    {
        using var host = new HeadlessHost();
        // Filled in by the scene builder below, which runs when the scene is loaded, so neither
        // variable can be used before LoadScene.
        NewInventoryObjectManager? manager = null;
        GameObject? canvas = null;
        host.RegisterScene("Objects", () =>
        {
            canvas = new GameObject("Frame");
            canvas.transform.position = new Vector3(960f, 540f, 0f);
            var picture = new GameObject("Picture", typeof(RectTransform), typeof(Image));
            picture.transform.SetParent(canvas.transform, false);
            // Hidden from the start, so the later check proves that collecting is what opens the
            // frame.
            canvas.SetActive(false);
            var trigger = new GameObject("Shell", typeof(Button));
            trigger.transform.localPosition = new Vector3(200f, 100f, 0f);
            manager = new GameObject("Manager").AddComponent<NewInventoryObjectManager>();
            manager.CollectableItemFrame.collectedItemFrameCanvas = canvas;
            manager.CollectableItemFrame.collectedItemImage = picture.GetComponent<Image>();
            manager.InventoryObject.Add(new InventoryObjects
            {
                UniqueID = 5, TotalCount = 1,
                Collectables = [new InventoryObjectCollectable { UniqueID = 0, FromBG = true, CanClick = true, TriggerButton = trigger.GetComponent<Button>() }],
            });
            // Called last, once the frame and the object list have been filled in.
            manager.SetUpInventoryObjectManager();
        });
        host.LoadScene("Objects");
        Transform picture = manager!.CollectableItemFrame.collectedItemImage!.transform;

        manager.CollectInventoryObject(5, 0);
        Assert.True(canvas!.activeSelf);
        // The trigger's local position is taken over unchanged as the picture's local position.
        // Converting it from world space would give (-760, -440), as the frame stands at (960,
        // 540).
        Assert.Equal(new Vector3(200f, 100f, 0f), picture.localPosition);
        host.RunFor(0.6f);
        Assert.Equal(Vector3.Zero, picture.localPosition);
        Assert.True(canvas.activeSelf && manager.IsCollecting, "the frame shows its second after the flight");
        // Brings the total to 1.7 seconds, past both the flight and the frame's second.
        host.RunFor(1.1f);
        Assert.False(canvas.activeSelf);
        Assert.False(manager.IsCollecting);
        // The total count is 1, so this single piece completes the object.
        Assert.True(manager.FindInventoryObject(5)!.IsAllCollected);
    }
}
