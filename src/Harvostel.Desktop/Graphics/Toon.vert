// OUTLINE and LIT are defined by the program that is being built.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
layout(location = 4) in float ink;

uniform mat4 viewProjection;
uniform mat4 toWorld;
uniform vec4 tint;
uniform vec3 light;
uniform vec3 eye;
uniform float outline;

out vec4 surfaceColour;
out vec2 surfaceUv;
out vec2 lightAndRim;

void main()
{
    vec3 place = (toWorld * vec4(position, 1.0)).xyz;
    vec3 facing = normalize(mat3(toWorld) * normal);
#ifdef OUTLINE
    // The line grows with the distance, though more slowly: it neither swamps a close-up nor vanishes far away.
    place += facing * outline * ink * sqrt(distance(eye, place) / 5.0);
#else
    surfaceColour = colour * tint;
    surfaceUv = uv;
#endif
#ifdef LIT
    lightAndRim = vec2(dot(facing, light), 1.0 - dot(facing, normalize(eye - place)));
#endif
    gl_Position = viewProjection * vec4(place, 1.0);
}
