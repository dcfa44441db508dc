namespace QF_Common.ZuveVurad;

/// <summary>
/// Makes a grid level from the level-creating scene's grid. The authoring tool writes the level as the asset
/// "level_" + its number; the game only keeps the last one made, for trying it out in the scene "testPlay".
/// </summary>
public static class CreateScriptable
{
    private static LastLevel State => Runtime.Current.Service<LastLevel>();

    /// <summary>The level made last in this run.</summary>
    public static BoxMatrixData? boxMatrixData { get => State.Level; set => State.Level = value; }

    /// <summary>Makes a new level of the grid's cells and goal and keeps it; <paramref name="levelNumber"/> is -1 for a level only being tried.</summary>
    public static void createScriptable(int[,] matrix, int destroyableObjects, int levelNumber)
    {
        var level = new BoxMatrixData();
        level.setMatrix(matrix);
        level.setDestroyableObjects(destroyableObjects);
        boxMatrixData = level;
    }

    /// <summary>Writing a level as an asset belongs to the authoring tool; the game writes nothing.</summary>
    public static void SaveScriptableObjectAsset(BoxMatrixData asset, string path) { }

    private sealed class LastLevel : IRuntimeService
    {
        public BoxMatrixData? Level;

        public void Attach(Runtime runtime) { }
    }
}
