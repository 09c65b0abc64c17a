# Reads the game's encrypted save without the game's help, with the keys that the shipped settings give.
# Source it after common.sh.

setting() { sed -nE "s/.*\"$1\": \"(.*)\".*/\1/p" "$(dirname "$executable")/resources/settings.json"; }

# derive SETTING BYTES: the key that the password gives, in hex.
derive() {
  openssl kdf -keylen "$2" -kdfopt digest:SHA1 -kdfopt "pass:$(setting "$1")" \
    -kdfopt "hexsalt:$(setting StoreSalt)" -kdfopt iter:1000 PBKDF2 | tr -d ':\n'
}

key_salt=$(printf "$(derive StoreKeyNamePassword 16 | sed 's/../\\x&/g')" | base64)
secret=$(derive StoreCipherPassword 48)

# stored KEY: the value in the save, followed by its digest.
stored() {
  local name
  name=$(printf %s "$1$key_salt" | md5sum | cut -c 1-32)
  sed -nE "s/.*\"$name\": \"(.*)\".*/\1/p" "$data/prefs.json" | sed 's/\\u002B/+/g' |
    openssl enc -d -a -A -aes-256-cbc -K "${secret:0:64}" -iv "${secret:64}"
}
