// What a pass inside quads can use: see QuadCorner.
noperspective in float radius;
flat in vec4 ends;
flat in vec4 neighbours;
flat in vec4 tint;
flat in vec3 numbers;
