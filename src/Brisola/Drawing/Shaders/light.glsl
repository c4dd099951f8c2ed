// Light adds up in linear space. Squaring a colour and rooting the result stands in for the sRGB curve, at a fraction of its cost.
uniform vec3 eye;
uniform vec3 toKey;
uniform vec3 key;
uniform vec3 fillAbove;
uniform vec3 fillBelow;

vec3 diffuse(vec3 facing, float unshadowed)
{
    return mix(fillBelow, fillAbove, facing.y * 0.5 + 0.5) + key * (max(dot(facing, toKey), 0.0) * unshadowed);
}
