namespace Zandora.Content;

/// <summary>Shorthand for putting scene objects together.</summary>
public static class Hierarchy
{
    extension(SceneMember parent)
    {
        /// <summary>An empty child at a local position and Euler turn.</summary>
        public SceneObject Child(string name, Vector3 at = default, Vector3 turn = default, int layer = Layers.Default)
        {
            var child = new SceneObject(name, parent.Transform) { Layer = layer };
            (child.Transform.LocalPosition, child.Transform.LocalEulerAngles) = (at, turn);
            return child;
        }

        /// <summary>A child that shows a mesh.</summary>
        public SceneObject Model(string name, Mesh mesh, Vector3 at = default, Vector3 turn = default, Material? material = null)
        {
            SceneObject child = parent.Child(name, at, turn);
            child.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Materials.Lit });
            return child;
        }
    }
}
