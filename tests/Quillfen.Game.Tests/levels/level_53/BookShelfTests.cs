/*
 * Tests when the shelf counts as finished and what a reset undoes. Shelf builds the books with
 * their lists in step, and Place sets the flags a drag would set and calls DragArea after each
 * book, which is where the shelf checks itself.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF_Level_53;

namespace Quillfen.Game.Tests.Levels.Level53;

/// <summary>Level 53's book shelf without a scene: books marked placed as their drags would, and the shelf asked.</summary>
public class BookShelfTests
{
    private static Solved Shelf(HeadlessHost host, int books)
    {
        var root = new GameObject("Shelf");
        Solved shelf = root.AddComponent<Solved>();
        for (int i = 0; i < books; i++)
        {
            var book = new GameObject("Book" + i);
            book.transform.SetParent(root.transform, false);
            DragandDrop drag = book.AddComponent<DragandDrop>();
            drag.solvingScript = shelf;
            shelf.gameObjects.Add(book);
            // Each book is its own target, so it stands in its place from the start and
            // CheckObjectPlacement holds even after a reset.
            shelf.targetPoints.Add(book.transform);
            shelf.dragandDrop = [.. shelf.dragandDrop, drag];
        }
        shelf.skipGameobjects = [new GameObject("Arranged")];
        shelf.skipGameobjects[0]!.SetActive(false);
        host.RunFrames(1);
        return shelf;
    }

    private static void Place(Solved shelf, int books)
    {
        // Counts from the first book, so placing 11 after 10 goes over the first ten again and
        // only the last is new.
        foreach (DragandDrop? drag in shelf.dragandDrop.Take(books))
        {
            drag!.isDropped = drag.hasBeenDropped = true;
            shelf.DragArea();
        }
    }

    [Fact]
    public void Ten_placed_books_change_nothing_and_the_eleventh_finishes_the_shelf_half_a_second_later()
    {
        using var host = new HeadlessHost();
        Solved shelf = Shelf(host, 11);
        int completions = 0;
        shelf.OnCompleted.AddListener(() => completions++);
        Place(shelf, 10);
        // Twice the half-second delay, so a shelf finished too early would show.
        host.RunFor(1f);
        Assert.Equal((0, false), (completions, shelf.skipGameobjects[0]!.activeSelf));
        Place(shelf, 11);
        Assert.True(shelf.skipGameobjects[0]!.activeSelf);
        Assert.All(shelf.gameObjects, b => Assert.False(b!.activeSelf));
        host.RunFor(0.6f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_reset_frees_the_placed_books_and_lists_of_different_length_are_never_exactly_placed()
    {
        using var host = new HeadlessHost();
        Solved shelf = Shelf(host, 2);
        Place(shelf, 2);
        shelf.Reset();
        Assert.All(shelf.dragandDrop, d => Assert.False(d!.isDropped || d.hasBeenDropped));
        Assert.True(shelf.CheckObjectPlacement());
        // Leaves two books against one target, which has to fail although no book has moved.
        shelf.targetPoints.RemoveAt(1);
        Assert.False(shelf.CheckObjectPlacement());
    }
}
