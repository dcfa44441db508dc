using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;

namespace Quillfen.Engine.Physics;

/// <summary>
/// Lets taps, drags and drops reach objects with 2D colliders. For every enabled camera whose viewport holds the
/// screen point, each collider under the point on a layer of the camera's culling mask, between its clip planes,
/// is a hit: in the world group, sorted by the camera's depth (rounded to a whole number), at a distance of the
/// collider's z minus the camera's z, with the draw rank of a renderer on the collider's object as depth (objects
/// without one rank as order 0 on the "Default" layer). Triggers count while queries hit triggers.
/// </summary>
internal sealed class ColliderPointerHits : IPointerHitSource
{
    private readonly PhysicsWorld2D _world;

    public ColliderPointerHits(PhysicsWorld2D world) => _world = world;

    public void HitTest(Vector2 screenPoint, List<PointerHit> results)
    {
        IReadOnlyList<Camera> cameras = Camera.allCameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            Camera camera = cameras[i];
            if (!camera.pixelRect.Contains(screenPoint)) continue;
            Vector3 world = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
            float cameraZ = camera.transform.position.Z;
            int sortOrder = (int)MathF.Round(camera.depth);
            _world.Queries.Point(new Vector2(world.X, world.Y), camera.cullingMask);
            foreach (QueryHit hit in _world.Queries.Hits)
            {
                float z = hit.Collider.transform.position.Z;
                float distance = z - cameraZ;
                if (distance < camera.nearClipPlane || distance > camera.farClipPlane) continue;
                GameObject go = hit.Collider.gameObject;
                int depth = go.GetComponent<Renderer>()?.drawRank
                            ?? Renderer.DrawRankOf(SortingLayers.Current.ValueOf(SortingLayers.Default), 0);
                results.Add(new PointerHit(go, PointerHit.WorldGroup, sortOrder, distance, depth,
                    new Vector3(world.X, world.Y, z), this));
            }
        }
    }
}
