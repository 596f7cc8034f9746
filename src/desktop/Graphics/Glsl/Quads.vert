// The fields of QuadCorner, in their order.
layout(location = 0) in vec3 cornerPosition;
layout(location = 1) in vec4 cornerEnds;
layout(location = 2) in vec4 cornerNeighbours;
layout(location = 3) in vec4 cornerTint;
layout(location = 4) in vec3 cornerNumbers;

uniform vec2 _TargetTexel;

noperspective out float radius;
flat out vec4 ends;
flat out vec4 neighbours;
flat out vec4 tint;
flat out vec3 numbers;

void main()
{
    radius = cornerPosition.z;
    ends = cornerEnds;
    neighbours = cornerNeighbours;
    tint = vec4(cornerTint.rgb, min(cornerTint.a, 1.0));
    numbers = cornerNumbers;
    gl_Position = vec4(cornerPosition.xy * _TargetTexel * 2.0 - 1.0, 0.0, 1.0);
}
