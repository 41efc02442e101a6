#!/bin/sh
# Puts the game's typeface and its licence into the folder given, from the Debian archive and without root.
set -eu
target=$1
package=fonts-smiley-sans

mkdir -p "$target"
exec 9>"$target/.lock"
flock 9
[ -f "$target/SmileySans.ttf" ] && exit 0

# Without a network every build would wait for apt, so a failed attempt is repeated only after an hour.
[ -n "$(find "$target" -name .attempt -mmin -60)" ] && exit 1
touch "$target/.attempt"

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
cd "$work"
mkdir -p lists/partial cache/archives/partial

private_apt() {
    apt-get -qq -o Dir::State::Lists="$work/lists" -o Dir::Cache="$work/cache" -o Debug::NoLocking=1 "$@"
}

apt-get -qq download "$package" || { private_apt update && private_apt download "$package"; }
dpkg-deb -x ./*.deb files
cp "files/usr/share/doc/$package/copyright" "$target/SmileySans-licence.txt"

# The font arrives last and in one step, because builds take its presence to mean that all is here.
cp "$(find files -name '*.ttf' | head -n 1)" "$target/.incoming"
mv "$target/.incoming" "$target/SmileySans.ttf"
rm "$target/.attempt"
