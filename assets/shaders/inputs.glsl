in vec2 fragTexCoord;
in vec3 fragNormal;
in vec4 fragColor;
in vec3 fragPosition;

uniform vec4 tint;

out vec4 finalColor;
