// The vertex side of every lit surface: a mesh placed by its own matrix (one per instance), or bent by up to four
// bones whose matrices lie in a buffer, three texels a bone. Matrices are stored as their first three columns, so a
// world position is three dot products.

layout(location = 0) in vec3 a_Position;
layout(location = 1) in vec3 a_Normal;
layout(location = 2) in vec2 a_Uv;
layout(location = 3) in vec4 a_Color;
layout(location = 4) in vec4 a_Tangent;
layout(location = 5) in vec4 a_BoneIndices;
layout(location = 6) in vec4 a_BoneWeights;
layout(location = 8) in vec4 a_Place0;
layout(location = 9) in vec4 a_Place1;
layout(location = 10) in vec4 a_Place2;
layout(location = 11) in vec4 a_Tint;

uniform samplerBuffer u_Skin;
uniform int u_SkinBase;
uniform int u_Skinned;

struct Placement
{
    vec4 c0;
    vec4 c1;
    vec4 c2;
};

Placement bone(float index)
{
    int at = u_SkinBase + int(index) * 3;
    return Placement(texelFetch(u_Skin, at), texelFetch(u_Skin, at + 1), texelFetch(u_Skin, at + 2));
}

Placement placement()
{
    if (u_Skinned == 0)
    {
        return Placement(a_Place0, a_Place1, a_Place2);
    }

    // Most points of a body follow one bone and most of the rest two, so the later bones are read only where their
    // shares need them; meshes list a point's bones heaviest first, which lets whole batches of points skip them.
    vec4 w = a_BoneWeights;
    Placement a = bone(a_BoneIndices.x);
    Placement p = Placement(a.c0 * w.x, a.c1 * w.x, a.c2 * w.x);
    if (w.y + w.z + w.w > 0.0)
    {
        Placement b = bone(a_BoneIndices.y);
        p = Placement(p.c0 + b.c0 * w.y, p.c1 + b.c1 * w.y, p.c2 + b.c2 * w.y);
        if (w.z + w.w > 0.0)
        {
            Placement c = bone(a_BoneIndices.z);
            Placement d = bone(a_BoneIndices.w);
            p = Placement(p.c0 + c.c0 * w.z + d.c0 * w.w, p.c1 + c.c1 * w.z + d.c1 * w.w,
                p.c2 + c.c2 * w.z + d.c2 * w.w);
        }
    }

    return p;
}

vec3 placePoint(Placement p, vec3 point)
{
    vec4 h = vec4(point, 1.0);
    return vec3(dot(p.c0, h), dot(p.c1, h), dot(p.c2, h));
}

vec3 placeDirection(Placement p, vec3 direction)
{
    vec4 h = vec4(direction, 0.0);
    return vec3(dot(p.c0, h), dot(p.c1, h), dot(p.c2, h));
}
