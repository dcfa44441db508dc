namespace QF_Common.QF_Level_52.Puzzle_1;

// The connection rules: which sides a dropped piece and its neighbours show their stubs on.
public sealed partial class Draggable
{
    private static readonly int[] Opposite = [3, 4, 5, 0, 1, 2];

    private readonly List<int> _found = new(Sides);

    /// <summary>The side facing side <paramref name="index"/> of the next piece; -1 outside 0 to 5.</summary>
    public int GetDiagonalElement(int index)
    {
        if ((uint)index < (uint)Opposite.Length) return Opposite[index];
        Debug.LogError("Invalid index");
        return -1;
    }

    /// <summary>The connection rule that matches the piece's stub count; other counts have none.</summary>
    public void CheckConnection()
    {
        switch (connector)
        {
            case 1: CheckConnector(); break;
            case 2: CheckConnectorForTwo(); break;
            case 3: CheckConnectorForThree(); break;
            case 4: CheckConnectorForFour(); break;
            case 5: CheckConnectorForFive(); break;
        }
    }

    /// <summary>One stub: it points at the first neighbour found, at side 0 when there is none.</summary>
    public void CheckConnector()
    {
        activeCounterIndex.Clear();
        ScanSides();
        if (_found.Count > 0) activeCounterIndex.Add(_found[0]);
        if (activeCounterIndex.Count == 0) activeCounterIndex.Add(0);
        UpdateSpriteRenderer(activeCounterIndex);
    }

    public void CheckConnectorForTwo() => CheckManyConnectors();
    public void CheckConnectorForThree() => CheckManyConnectors();
    public void CheckConnectorForFour() => CheckManyConnectors();
    public void CheckConnectorForFive() => CheckManyConnectors();

    /// <summary>Several stubs: each side found and not shown yet takes the place of the oldest shown side.</summary>
    private void CheckManyConnectors()
    {
        ScanSides();
        foreach (int side in _found)
        {
            if (activeCounterIndex.Contains(side)) continue;
            activeCounterIndex.Add(side);
            activeCounterIndex.RemoveAt(0);
        }
        UpdateSpriteRenderer(activeCounterIndex);
    }

    /// <summary>The sides with a neighbour, lowest first, at most as many as the piece has stubs; each neighbour turns toward this piece.</summary>
    private void ScanSides()
    {
        _found.Clear();
        for (int side = 0; side < allPoints.Length && _found.Count < connector; side++)
        {
            if (allPoints[side]?.PerformOverlapConnector() is not { parentDraggable: { } neighbour }) continue;
            _found.Add(side);
            if (neighbour.connector == 1) ForOneConnector(side, neighbour);
            else if (neighbour.connector is >= 2 and <= 5) ForTwoThreeConnector(side, neighbour);
        }
    }

    /// <summary>A one-stub neighbour shows only the side facing side <paramref name="side"/> of this piece.</summary>
    public void ForOneConnector(int side, Draggable neighbour)
    {
        int facing = GetDiagonalElement(side);
        if (neighbour.activeCounterIndex.Count == 0) neighbour.activeCounterIndex.Add(facing);
        else neighbour.activeCounterIndex[0] = facing;
        neighbour.UpdateSpriteRenderer(neighbour.activeCounterIndex);
    }

    /// <summary>A neighbour with several stubs turns its oldest stub to face this piece, unless one faces it already.</summary>
    public void ForTwoThreeConnector(int side, Draggable neighbour)
    {
        int facing = GetDiagonalElement(side);
        if (neighbour.activeCounterIndex.Contains(facing)) return;
        if (neighbour.activeCounterIndex.Count == 0) neighbour.activeCounterIndex.Add(facing);
        else neighbour.activeCounterIndex[0] = facing;
        neighbour.UpdateSpriteRenderer(neighbour.activeCounterIndex);
    }

    /// <summary>Connected when every shown stub touches another piece's shown stub, as of their last look; the glow follows.</summary>
    public bool CheckConnectorConnected()
    {
        int joined = 0;
        foreach (int side in activeCounterIndex)
            if ((uint)side < (uint)allConnectores.Length && allConnectores[side] is { isConnected: true }) joined++;
        isConnected = joined == connector;
        if (isConnected) EnableSpriteGlow();
        else DisableSpriteGlow();
        return isConnected;
    }
}
