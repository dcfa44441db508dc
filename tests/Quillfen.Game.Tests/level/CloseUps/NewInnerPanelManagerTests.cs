/*
 * Builds a minimal scene with a hotspot button, a hidden panel and a manager, then opens and
 * closes the panel through the manager. Position, scale and events are checked right after each
 * call and again half a second later, which separates the start of a flight from its end.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using QF_Common;

namespace Quillfen.Game.Tests.Level.CloseUps;

public class NewInnerPanelManagerTests
{
    [Fact]
    public void A_panel_flies_out_of_its_hotspot_opens_when_it_arrives_and_flies_back_on_close()
    {
        using var host = new HeadlessHost();
        NewInnerPanelManager? manager = null;
        // Lies away from the origin, so the start of the flight differs from its end at the
        // holder's centre.
        var hotspot = new Vector3(300f, 200f, 0f);
        var opened = new List<string>();
        host.RegisterScene("Panels", () =>
        {
            var holder = new GameObject("Holder");
            var trigger = new GameObject("Desk", typeof(Button));
            trigger.transform.position = hotspot;
            var panel = new GameObject("Letter");
            panel.transform.SetParent(holder.transform, false);
            panel.SetActive(false);
            manager = new GameObject("Manager").AddComponent<NewInnerPanelManager>();
            var record = new InnerPanels { UniqueID = 1, TriggerButton = trigger.GetComponent<Button>(), InnerPanel = panel, CanClick = true, ShowAnimation = true };
            record.OnInnerPanelOpened.AddListener(() => opened.Add("opened"));
            record.OnInnerPanelClosed.AddListener(() => opened.Add("closed"));
            manager.InnerPanels.Add(record);
            // Set up comes last, once the record with its button, panel and listeners is in the
            // manager's list.
            manager.SetUpInnerPanelManager();
        });
        host.LoadScene("Panels");
        Transform panel = manager!.InnerPanels[0].InnerPanel!.transform;

        manager.OpenNewInnerPanel(1);
        // Before any frame runs, the panel already sits on the hotspot at a tenth of its size.
        Assert.Equal(hotspot, panel.position);
        Assert.Equal(0.1f, panel.localScale.X, 3);
        // The opened event must wait for the arrival and not fire on the call.
        Assert.Empty(opened);
        host.RunFor(0.5f);
        Assert.Equal(["opened"], opened);
        Assert.Equal(Vector3.Zero, panel.localPosition);
        Assert.Equal(1f, panel.localScale.X);

        manager.CloseCurrentInnerPanel();
        // Closing must not hide the panel at once, or the flight back would not be seen; the
        // closed event and the deactivation come at its end.
        Assert.True(panel.gameObject.activeSelf, "the panel is still flying back");
        host.RunFor(0.5f);
        Assert.Equal(["opened", "closed"], opened);
        Assert.False(panel.gameObject.activeSelf);
        Assert.Null(manager.OpenedInnerPanel);
    }
}
