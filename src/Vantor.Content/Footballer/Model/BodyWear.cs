using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// A body wearing its hair cut and beard in one skinned mesh, so that a figure is drawn in one call: under a
/// software driver each call costs the calling thread about as much as some hundreds of triangles, and a cut and a
/// beard drawn on their own doubled the calls of a side. The pieces are given from the head joint, as they hang
/// from the head bone, and follow that bone alone.
/// </summary>
internal static class BodyWear
{
    public static MeshData Wear(MeshData body, params ReadOnlySpan<MeshData> onHead)
    {
        var (vertices, indices) = (body.Positions.Length, body.Indices.Length);
        foreach (var piece in onHead)
        {
            vertices += piece.Positions.Length;
            indices += piece.Indices.Length;
        }

        if (vertices == body.Positions.Length)
        {
            return body;
        }

        var worn = new MeshData
        {
            Positions = new Vector3[vertices],
            Normals = new Vector3[vertices],
            Uvs = new Vector2[vertices],
            BoneIndices = new BoneIndices[vertices],
            BoneWeights = new Vector4[vertices],
            Indices = new int[indices],
        };
        body.Positions.CopyTo(worn.Positions, 0);
        body.Normals.CopyTo(worn.Normals, 0);
        body.Uvs.CopyTo(worn.Uvs, 0);
        body.BoneIndices.CopyTo(worn.BoneIndices, 0);
        body.BoneWeights.CopyTo(worn.BoneWeights, 0);
        body.Indices.CopyTo(worn.Indices, 0);
        var (vertex, index) = (body.Positions.Length, body.Indices.Length);
        var head = new BoneIndices((byte)HumanBone.Head);
        foreach (var piece in onHead)
        {
            for (var i = 0; i < piece.Positions.Length; i++)
            {
                worn.Positions[vertex + i] = piece.Positions[i] + BodyMeasures.HeadJoint;
                worn.Normals[vertex + i] = piece.Normals[i];
                worn.Uvs[vertex + i] = piece.Uvs[i];
                worn.BoneIndices[vertex + i] = head;
                worn.BoneWeights[vertex + i] = Vector4.UnitX;
            }

            for (var i = 0; i < piece.Indices.Length; i++)
            {
                worn.Indices[index + i] = piece.Indices[i] + vertex;
            }

            vertex += piece.Positions.Length;
            index += piece.Indices.Length;
        }

        return worn;
    }
}
